using Skidfray.Party.Run;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Flips a seat's runner as a player who watches the course would: just before a gap opens under it, and a few steps
/// before anything on its side that it cannot run through. It never flips in mid-air, nor again before it has landed,
/// and like a person it looks again only every few frames, so now and then it is too late.
/// </summary>
internal sealed class RunPilot(int seat = Seat.Red) : IPilot
{
    private const float GapAhead = 1;

    // A gap goes through the course; the edge of a step only drops to the floor below.
    private const float GapDepth = 12;
    private const float BlockAhead = 4.2f;
    private const int FramesAfterFlip = 24;
    private static readonly QueryFilter Course = LayerMask.AllBut(PlayerScript_Party.SeeThroughLayer, RunLayers.Zones);
    private readonly Key button = Seat.Keys(seat)[0].Up;
    private int wait;

    public void Drive(GameDriver game)
    {
        // Still able to flip just after a flip, a runner that is pressed again would only turn back.
        var runner = Stage.Find(Seat.ObjectName(seat))?.Get<PlayerScript_Party>();
        if (--wait > 0 || runner is not { IsSMove: true, IsGrounded: true, IsSpeedUp: 0 })
        {
            return;
        }

        var at = runner.Object.Position;
        var down = runner.NumCount == 0 ? -Vector2.UnitY : Vector2.UnitY;
        if (Cast.Ray(at + new Vector2(GapAhead, 0), down, GapDepth, Course) is null || Blocked(at, down))
        {
            game.Press(button);
            wait = FramesAfterFlip;
        }
        else
        {
            wait = Dice.Range(2, 26);
        }
    }

    private static bool Blocked(Vector2 at, Vector2 down)
    {
        foreach (var height in (ReadOnlySpan<float>)[-0.45f, 0, 0.45f])
        {
            if (Cast.Ray(at - (down * height), Vector2.UnitX, BlockAhead, Course) is { } hit
                && hit.Collider.Object.Tag is not (PlayerScript_Party.HazardTag or PlayerScript_Party.Ground2Tag))
            {
                return true;
            }
        }

        return false;
    }
}
