/*
 * Charges in a sumo bout by holding W for set times, and takes its last picture only after the
 * round reports that it is over.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The party's arena games: the sumo ring at its start, in the thick of a bout and at its end.</summary>
public sealed class ArenaLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(PartyGames.Sumo, options, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, 1);
        });
        game.Wait(0.9f);
        game.Shot("sumo-start");
        game.Wait(2.6f);
        Charge(game, Key.W, 0.4f);
        game.Shot("sumo");
        var round = Camera.Main!.Object.Get<RoundController>()!;
        // A pass takes 0.45 + 0.6 = 1.05 seconds, so the 60 passes give up after about 63; the
        // game-over test ends them sooner once the bout is decided.
        for (var bout = 0; bout < 60 && !round.IsGameOver; bout++)
        {
            Charge(game, Key.W, 0.45f);
            game.Wait(0.6f);
        }

        game.Until(() => round.IsGameOver, "the bout's end", 5);
        game.Wait(2.2f);
        game.Shot("sumo-over");
    }

    private static void Charge(GameDriver game, Key key, float seconds)
    {
        game.Down(key);
        game.Wait(seconds);
        game.Up(key);
    }
}
