using Skidfray.Party;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The box game and the sea battle in the thick of their rounds, a dizzy boxer and a catapult's shot.</summary>
public sealed class BoxSeaLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using (var game = new GameDriver(PartyGames.Box, options, prepare: () => Prefs.SetInt(Seating.PlayersKey, 1)))
        {
            game.Wait(6);
            game.Down(Key.W);
            game.Wait(0.06f);
            game.Up(Key.W);
            game.Shot("box");

            // Four punches in a row, each within a second of the last: Red sees stars.
            for (var i = 0; i < 4; i++)
            {
                game.Wait(0.3f);
                game.Down(Key.W);
                game.Frames();
                game.Up(Key.W);
            }

            game.Wait(0.4f);
            game.Shot("box-dizzy");
        }

        using (var game = new GameDriver(PartyGames.SeaBattle, options, prepare: () => Prefs.SetInt(Seating.PlayersKey, 1)))
        {
            game.Wait(7);
            game.Down(Key.W);
            game.Wait(0.8f);
            game.Shot("sea");
            game.Up(Key.W);
            game.Wait(0.15f);
            game.Shot("sea-shot");
        }
    }
}
