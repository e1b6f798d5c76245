using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Playtest.Pilots;

namespace Skidfray.Playtest.Tour;

/// <summary>The ninja dojo and the ghost courtyard: each at its start, in full swing, and at its end.</summary>
public sealed class NinjaGhostLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(PartyGames.Ninja, options, prepare: () =>
        {
            PhysicsSettings.SecondGravity = PartyArena.Ninja.NinjaArena.Floating;
            Prefs.SetInt(Seating.PlayersKey, 2);
            Prefs.SetInt(Seating.BotsKey, 1);
        });
        game.Wait(0.9f);
        game.Shot("ninja-start");
        var round = Camera.Main!.Object.Get<RoundController>()!;
        Fight(game, round, 7);
        game.Shot("ninja");
        Fight(game, round, 120);
        game.Wait(2.2f);
        game.Shot("ninja-over");
        Hunt(options);
    }

    // The ghost hunt: Red and Blue at the keyboard, the bots fleeing, the ghosts multiplying.
    private static void Hunt(DriverOptions options)
    {
        using var game = new GameDriver(PartyGames.Ghost, options, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, 2);
            Prefs.SetInt(Seating.BotsKey, 1);
        });
        game.Wait(0.9f);
        game.Shot("ghost-start");
        var round = Camera.Main!.Object.Get<RoundController>()!;
        for (var frame = 0; frame < 9 * Clock.FramesPerSecond && !round.IsGameOver; frame++)
        {
            GhostPilot.Play(game, Seat.Red);
            GhostPilot.Play(game, Seat.Blue);
            game.Frames();
        }

        game.Shot("ghost");
        game.TryUntil(() => round.IsGameOver, 120);
        game.Wait(2.2f);
        game.Shot("ghost-over");
    }

    // Red and Blue at the keyboard, both playing as well as the party verb's players do.
    private static void Fight(GameDriver game, RoundController round, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond && !round.IsGameOver; frame++)
        {
            NinjaPilot.Play(game, Seat.Red);
            NinjaPilot.Play(game, Seat.Blue);
            game.Frames();
        }
    }
}
