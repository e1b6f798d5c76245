using Skidfray.Party.Seats;
using Skidfray.PartyArena.Soccer;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// A footballer on its seat's keys: it runs round to the far side of the ball from the goal it attacks, then drives the
/// ball at the goal.
/// </summary>
internal sealed class SoccerPilot(int seat = Seat.Red) : IPilot
{
    private const float Behind = 1.1f;
    private const float Lined = 0.8f;
    private readonly KeyCluster keys = Seat.Keys(seat)[0];

    public void Drive(GameDriver game)
    {
        var me = Stage.Find(Seat.ObjectName(seat))?.Get<SoccerPlayer>();
        var ball = Stage.FindByTag(BallScript.Tag);
        if (me is null || !me.IsSMove || ball is null)
        {
            Press(game, Vector2.Zero);
            return;
        }

        var attacks = new Vector2(SoccerGameController.IsRedSide(seat) ? 11 : -11, 0);
        var at = me.Object.Position;
        var shot = (attacks - ball.Position).Normalized();
        var toBall = ball.Position - at;
        var lined = toBall.Length() > 0.01f && Vector2.Dot(toBall.Normalized(), shot) > Lined;
        Vector2 aim;
        if (lined && toBall.Length() < Behind + 0.6f)
        {
            aim = (toBall.Normalized() + shot).Normalized();
        }
        else
        {
            // Round the ball, not through it, to the spot behind it.
            var spot = ball.Position - (shot * Behind);
            var side = Vector2.Dot(at - ball.Position, shot.Perpendicular()) >= 0 ? 1 : -1;
            var through = Vector2.Dot(spot - at, toBall) > 0 && Vector2.Dot(toBall, shot) < 0;
            aim = (through ? spot + (shot.Perpendicular() * side * 1.4f) : spot) - at;
        }

        Press(game, aim);
    }

    private void Press(GameDriver game, Vector2 aim)
    {
        var direction = aim.Length() > 0.15f ? aim.Normalized() : Vector2.Zero;
        PilotKeys.HoldToward(game, keys, direction, 0.38f);
    }

}
