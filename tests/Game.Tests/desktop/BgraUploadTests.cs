using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class BgraUploadTests
{
    // Without it every content picture would go to the card red first, and draw at half the speed.
    [Fact]
    public void MonoGameStillShowsWhereItKeepsATexturesName() => Assert.True(BgraUpload.SeesTextureNames);

    [Fact]
    public void SwappingMovesRedAndBlueAndLeavesGreenAndAlpha()
    {
        var picture = new Picture(3, 1, [0xFF112233, 0x80FF0000, 0x000000FF]);
        picture.SwapRedAndBlue();
        Assert.Equal([0xFF332211, 0x800000FF, 0x00FF0000], picture.Pixels);
    }
}
