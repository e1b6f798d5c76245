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
    private const float Aligned = 10;
    private const float Lost = 24;
    private const int StuckFrames = 40;
    private bool isHeld;
    private bool tapping;
    private int sinceTap;
    private Vector2 lastPosition;
    private int stillFrames;

    public void Drive(GameDriver game)
    {
        var tank = Stage.Find(Seat.ObjectName(Seat.Red))?.Get<TankScript>();
        var flag = Stage.FindByTag(FlagBattle.BlueFlagTag);
        var home = Stage.FindByTag(FlagBattle.RedBaseTag);
        if (tank is null || !tank.IsSMove || home is null)
        {
            Release(game);
            return;
        }

        var goal = map.NextStep(tank.Object.Position, tank.IsGetFlag || flag is null ? home.Position : flag.Position, Seat.ObjectName(Seat.Red));
        var turn = Angles.Between(tank.Object.Rotation, Angles.Of(goal - tank.Object.Position));
        var off = MathF.Abs(turn);
        if (tapping)
        {
            // The second half of a tap, which turned the tank towards its goal.
            game.Up(Key.W);
            tapping = false;
            return;
        }

        if (!isHeld && off > Lost && tank.IsRotation && MathF.Sign(turn) != MathF.Sign(tank.curSpeed) && --sinceTap < 0)
        {
            game.Down(Key.W);
            (tapping, sinceTap) = (true, 20);
            return;
        }

        stillFrames = isHeld && Vector2.Distance(lastPosition, tank.Object.Position) < 0.01f ? stillFrames + 1 : 0;
        lastPosition = tank.Object.Position;
        if (stillFrames > StuckFrames)
        {
            Release(game);
        }
        else if (!isHeld && off < Aligned)
        {
            game.Down(Key.W);
            isHeld = true;
        }
        else if (isHeld && off > Lost)
        {
            Release(game);
        }
    }

    private void Release(GameDriver game)
    {
        if (isHeld)
        {
            game.Up(Key.W);
            isHeld = false;
        }
    }
}
