using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Pilots;

/// <summary>Which pilot plays which party game.</summary>
internal static class PartyPilots
{
    /// <summary>The games whose one pilot plays every seat at the keyboard that it needs.</summary>
    public static bool PlaysWholeKeyboard(string scene) =>
        scene is PartyGames.Soccer or PartyGames.Bumper || PartyGames.FlagMaps.Contains(scene);

    /// <summary>
    /// Each game's scripted player at one seat. Soccer's pilot plays the whole Red side of the keyboard, the bumper's every seat.
    /// </summary>
    public static IPilot For(string scene, int seat, int humans) => scene switch
    {
        PartyGames.Bumper => new BumperPilot([.. Enumerable.Range(0, humans)]),
        PartyGames.Chicken or PartyGames.Bank => new StreetPilot(seat),
        PartyGames.Color => new PaintPilot(seat),
        PartyGames.Soccer => humans == Seat.Count ? new PilotTeam(new SoccerPilot(Seat.Red), new SoccerPilot(Seat.Yellow)) : new SoccerPilot(),
        PartyGames.Bomb => new BombPilot(seat),
        PartyGames.Sumo => new SumoPilot(seat),
        PartyGames.Box => new BoxPilot(seat),
        PartyGames.SeaBattle => new SeaPilot(seat),
        PartyGames.Ninja => new NinjaPilot(seat),
        PartyGames.Ghost => new GhostPilot(seat),
        _ when PartyGames.RaceMaps.Contains(scene) => new RacePilot(seat),
        _ when PartyGames.FlagMaps.Contains(scene) => new FlagPilot(TankMaps.Of(scene)),
        _ when PartyGames.RunMaps.Contains(scene) => new RunPilot(seat),
        _ => new TankPilot(seat, TankMaps.Of(scene)),
    };
}
