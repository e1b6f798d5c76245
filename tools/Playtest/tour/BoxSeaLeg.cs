using Skidfray.Party;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The box game and the sea battle, each in the thick of its round.</summary>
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
