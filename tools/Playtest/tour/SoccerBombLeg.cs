/*
 * Photographs soccer with four players, soccer with one, and the bomb courtyard, each in its own
 * block so that one driver is disposed before the next is made. The prepare callback sets the
 * number of players that the scene starts with. The pictures during play depend on the waits added
 * up since the start, so changing one wait shifts all that follow in its block.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>
/// The soccer match with four at the keyboard, in its opening and in play, and alone against its bot; the bomb courtyard
/// with a wave falling, and with blasts going off.
/// </summary>
public sealed class SoccerBombLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using (var game = new GameDriver(PartyGames.Soccer, options, prepare: () => Prefs.SetInt(Seating.PlayersKey, 4)))
        {
            game.Wait(0.9f);
            game.Shot("soccer-start");
            game.Wait(2.4f);
            game.Down(Key.D);
            game.Down(Key.J);
            game.Wait(1.1f);
            game.Shot("soccer");
            game.Up(Key.D);
            game.Up(Key.J);
        }

        using (var game = new GameDriver(PartyGames.Soccer, options, prepare: () => Prefs.SetInt(Seating.PlayersKey, 1)))
        {
            game.Wait(6);
            game.Shot("soccer-bot");
            var round = Camera.Main!.Object.Get<RoundController>()!;
            // No key is pressed in this match; it is left to run until the controller reports its
            // end or the limit passes.
            game.Until(() => round.IsGameOver, "the match's end", 130);
            game.Wait(2.2f);
            game.Shot("soccer-over");
        }

        using (var game = new GameDriver(PartyGames.Bomb, options, prepare: () => Prefs.SetInt(Seating.PlayersKey, 1)))
        {
            game.Wait(0.9f);
            game.Shot("bomb-start");
            game.Wait(2.5f);
            game.Down(Key.S);
            game.Wait(0.6f);
            game.Up(Key.S);
            game.Shot("bomb");
            // The picture before this comes 4 seconds into the scene and the blast at 5.25.
            game.Wait(1.25f);
            game.Shot("bomb-blast");
            var round = Camera.Main!.Object.Get<RoundController>()!;
            game.Until(() => round.IsGameOver, "the last one standing", 120);
            game.Wait(2.2f);
            game.Shot("bomb-over");
        }
    }
}
