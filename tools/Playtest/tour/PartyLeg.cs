/*
 * Walks the party in a single session, so each click depends on the screen that the one before it
 * left. One race is started from the menu and left through its round controller, then the cup's
 * choices are opened one after another up to the big cup. The podium is not played for: its
 * standings are written to the preferences and its scene is loaded directly.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The party: its intro, the menu's panels, a race from its start to its result, and the cup's podium.</summary>
public sealed class PartyLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(SceneNames.Hub, options, prepare: () => Prefs.SetInt(Party.Menu.CheckRate.RateKey, 3));
        void Shot(string name, float after = 1)
        {
            game.Wait(after);
            game.Shot(name);
        }

        game.Click("Party");
        Shot("intro", 1.5f);
        game.UntilScene(PartyScenes.Menu);
        Shot("menu");
        game.Click("OptionsButton");
        Shot("options", 0.6f);
        game.Press(Key.Escape);
        game.Click("RacingCar");
        Shot("race-maps", 0.6f);
        game.Click("RaceButton4");
        // The button counts from 1 and the array from 0, so RaceButton4 leads to index 3.
        game.UntilScene(PartyGames.RaceMaps[3]);
        Shot("race-start", 0.8f);
        Shot("race", 6);
        Camera.Main!.Object.Get<RoundController>()!.MainMenuButton();
        game.UntilScene(PartyScenes.Menu);
        game.Click("Back");

        game.Click("TournamentButton");
        Shot("players", 0.6f);
        game.Click("Player2");
        Shot("bots", 0.6f);
        game.Click("NeedBotNo");
        Shot("cups", 0.6f);
        game.Click("TournamentBigButton");
        Shot("big-cup", 0.6f);

        // Written before the load, so that the podium scene finds four players and their scores
        // when it starts.
        Prefs.SetInt(Seating.PlayersKey, 4);
        CupKeys.SetTotal(Seat.Red, 5);
        CupKeys.SetTotal(Seat.Green, 2);
        CupKeys.SetNewCount(Seat.Red, 3);
        CupKeys.SetNewCount(Seat.Blue, 1);
        Stage.Load(PartyScenes.Tournament);
        Shot("podium", 5);
    }
}
