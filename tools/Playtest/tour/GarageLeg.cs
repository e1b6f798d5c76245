/*
 * Takes one player through the garage, the wheel and the workshop in a single game, so purchases
 * and tickets carry from step to step. The clicks depend on their order, since each window must be
 * closed before the next button is used.
 */
using Skidfray.Meta.Fortune;
using Skidfray.Meta.Garage;
using Skidfray.Shell.Saves;

namespace Skidfray.Playtest.Tour;

/// <summary>The garage with its blueprint, gadgets and premium page, the buy window's two pages, the wheel of fortune and its workshop.</summary>
public sealed class GarageLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(GarageCatalog.TestScene, options, () =>
        {
            // The rubies and tickets are granted before the scene loads, to pay for what follows.
            Progress.shop.currency = 1200;
            Progress.levels.tickets = 2;
        });
        // Waits before the picture, not after, so that the last click has time to show.
        void Shot(string name, float after = 0.8f)
        {
            game.Wait(after);
            game.Shot(name);
        }

        game.Click("OpenGarage");
        // Three pictures of one opening, roughly 1, 2.2 and 3.2 seconds after the click.
        Shot("loading", 1);
        Shot("gates", 1.2f);
        Shot("garage", 1);
        game.Click("UpgradesTab");
        game.Click("2");
        Shot("blueprint");
        game.Click("Buy");
        game.Click("GadgetsTab");
        game.Click("1");
        game.Click("Buy");
        Shot("gadgets", 1.5f);
        game.Click("MoreRubies");
        Shot("buy-rubies");
        game.Click("FuelTab");
        Shot("buy-fuel");
        game.Click("Close");
        game.Click("Premium");
        Shot("premium", 1);
        game.Click("PremiumRight");
        Shot("premium-tank", 0.5f);
        game.Click("ClosePremium");
        game.Wait(1.2f);
        game.Click("Close");
        game.Wait(1.5f);

        game.Click("OpenWheel");
        Shot("wheel", 2.5f);
        // The drag is what sets the wheel turning, and StopWheel then ends the spin.
        game.Drag(new(760, 160), new(960, 400));
        Shot("wheel-spin", 0.5f);
        game.Click("StopWheel");
        Shot("wheel-prize", 2.4f);
        game.Wait(2.5f);
        game.Click("Continue");
        game.Wait(1.5f);

        game.Open(FortuneCatalog.WorkshopScene);
        Shot("workshop", 1);
        game.Click("AskTicket");
        Shot("confirm");
        game.Click("Yes");
    }
}
