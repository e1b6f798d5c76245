/*
 * Supplies the revive stock from which StockButton picks the button's look.
 */
namespace Skidfray.Race.Hud.Boosters;

/// <summary>The revive button.</summary>
public sealed class ForRewive : StockButton
{
    protected override int Stock => Progress.shop.restoreBoost;
}
