/*
 * Plays a whole bumper match blind, tapping W and Up on a fixed rhythm until the round reports its
 * end.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The bumper rink: its opening card, the thick of a match between two players and two bots, and its end.</summary>
public sealed class BumperLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(PartyGames.Bumper, options, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, 2);
            Prefs.SetInt(Seating.BotsKey, 1);
        });
        game.Wait(0.9f);
        game.Shot("bumper-start");
        var round = Camera.Main!.Object.Get<RoundController>()!;
        for (var tap = 0; tap < 9; tap++)
        {
            // Up falls on taps 0, 3 and 6 and W on the other six.
            game.Press(tap % 3 == 0 ? Key.Up : Key.W);
            game.Wait(0.8f);
        }

        game.Shot("bumper");
        for (var tap = 0; tap < 400 && !round.IsGameOver; tap++)
        {
            game.Press(tap % 2 == 0 ? Key.W : Key.Up);
            // Pauses run 0.5, 0.65, 0.8, 0.95 and 1.1 seconds, then start over; as the keys
            // alternate, each key meets all five within ten taps.
            game.Wait(0.5f + (tap % 5 * 0.15f));
        }

        game.Until(() => round.IsGameOver, "the match's end", 5);
        game.Wait(2.2f);
        game.Shot("bumper-over");
    }
}
