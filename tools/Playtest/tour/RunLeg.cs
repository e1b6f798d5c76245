using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The run's maps in the menu, its four courses in the thick of a race, and the first one from its start to its result.</summary>
public sealed class RunLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(PartyScenes.Menu, options, prepare: () =>
        {
            Prefs.SetInt(Party.Menu.CheckRate.RateKey, 3);
            Prefs.SetInt(Seating.PlayersKey, 1);
        });
        game.Click("RunAnte");
        game.Wait(0.6f);
        game.Shot("run-maps");
        game.Click("RunMap1");
        game.UntilScene(PartyGames.RunMaps[0]);
        game.Wait(0.9f);
        game.Shot("run-start");
        game.Wait(5);
        game.Shot("run");
        for (var map = 1; map < PartyGames.RunMaps.Length; map++)
        {
            game.Open(PartyGames.RunMaps[map]);
            game.Wait(7 + map);
            game.Shot("run-map" + (map + 1));
        }

        game.Open(PartyGames.RunMaps[0]);
        var round = Camera.Main!.Object.Get<RoundController>()!;
        game.Until(() => round.GameOverButtons?.IsActive == true, "the run's result", 120);
        game.Shot("run-over");
    }
}
