using Skidfray.Party;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Tour;

/// <summary>The party's street and paint games as a round opens and in its thick: chickens, money boxes and painted tiles.</summary>
public sealed class StreetGamesLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        Picture(options, PartyGames.Chicken, "chicken", Key.S, 5.5f);
        Picture(options, PartyGames.Bank, "bank", Key.S, 6.5f);
        Picture(options, PartyGames.Color, "colour", Key.D, 9f);
    }

    // Red walks off towards the middle while the bots get going, and the picture is taken mid-round.
    private static void Picture(DriverOptions options, string scene, string name, Key walk, float seconds)
    {
        using var game = new GameDriver(scene, options, prepare: () => Prefs.SetInt(Seating.PlayersKey, 1));
        game.Wait(0.9f);
        game.Shot(name + "-start");
        game.Wait(0.5f);
        game.Down(walk);
        game.Wait(seconds * 0.4f);
        game.Up(walk);
        game.Wait(seconds * 0.6f);
        game.Shot(name);
    }
}
