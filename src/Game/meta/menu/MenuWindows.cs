using Skidfray.Meta.Daily;
using Skidfray.Meta.Offer;

namespace Skidfray.Meta.Menu;

/// <summary>
/// The daily bonus and the offer stand over the menu on their own and answer the back key themselves, and the menu stays out of
/// the way while either is shown: with both open, closing one must not hand the key back to the menu, where the press that
/// closes the other would already count towards quitting.
/// </summary>
public static class MenuWindows
{
    public static void Closed(Component window)
    {
        var others = Stage.FindAll<DailyView>().Concat<Component>(Stage.FindAll<LimitedOfferView>());
        if (!others.Any(other => other != window))
        {
            Game.OnStateChange(Game.gameState.Menu);
        }
    }
}
