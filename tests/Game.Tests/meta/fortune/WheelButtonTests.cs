/*
 * Checks that the gallery's wheel button glows only when tickets are waiting, and that it opens
 * the wheel with the same ticket count whether it glows or not.
 */
using Skidfray.Meta.Fortune;
using Skidfray.Tests.Meta.Gallery;
using Wheel = Skidfray.Meta.Fortune.Fortune;

namespace Skidfray.Tests.Meta.Fortune;

public class WheelButtonTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void TheGallerysWheelButtonGlowsWhileTicketsWaitAndOpensTheWheel(int tickets, bool glows)
    {
        // The tickets are set in the preparation, so the button finds them when it first appears.
        using var game = GalleryGame.Open(() => Progress.levels.tickets = tickets);
        game.Wait(0.3f);
        var button = Eyes.FindControl("Wheel")!.Object.Require<controler_For_Fortunes>();
        Assert.Equal(glows, button.GlowForSpin.IsActive);

        game.Click("Wheel");
        game.Until(() => Wheel.pInstance is { isMoving: false } && Eyes.CanClick("Continue"), "the wheel");
        Assert.Equal(tickets, Wheel.pInstance!.ticketsCount);
    }
}
