using Skidfray.Desktop.Window;

namespace Skidfray.Tests.Desktop;

public sealed class NativeCallsAheadTests
{
    /// <summary>MonoGame keeps the types inside, so another version of it could leave nothing found and the start slower.</summary>
    [Fact]
    public void NearlyAllOfMonoGamesSdlAndOpenGlCallsAreMadeAheadWithoutAWindow()
    {
        Assert.InRange(NativeCallsAhead.Prepare(), 180, 250);
    }
}
