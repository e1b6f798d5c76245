using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Red's tank in the flag battle: it drives when its barrel points at the blue flag, or, once it carries it, at its own
/// base, and lets go to turn otherwise.
/// </summary>
internal sealed class FlagPilot(TankMap map) : IPilot
{
    private readonly TankSteering steering = new(Key.W);

    public void Drive(GameDriver game)
    {
        var tank = Stage.Find(Seat.ObjectName(Seat.Red))?.Get<TankScript>();
        var flag = Stage.FindByTag(FlagBattle.BlueFlagTag);
        var home = Stage.FindByTag(FlagBattle.RedBaseTag);
        if (tank is null || !tank.IsSMove || home is null)
        {
            steering.Release(game);
            return;
        }

        var goal = map.NextStep(tank.Object.Position, tank.IsGetFlag || flag is null ? home.Position : flag.Position, Seat.ObjectName(Seat.Red));
        steering.Toward(game, tank, goal);
    }
}
