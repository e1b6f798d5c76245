using Skidfray.Party.Bumper;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Keeps goal for the given seats as a player watching the balls would: it picks the ball that will reach the car's lane
/// first and taps the seat's key whenever the car slides the wrong way for it. It looks again only every few frames.
/// </summary>
public sealed class BumperPilot(params int[] seats) : IPilot
{
    private const float Near = 0.35f;
    private readonly int[] nextLook = new int[Seat.Count];
    private readonly HashSet<Key> held = [];

    public void Drive(GameDriver game)
    {
        foreach (var key in held)
        {
            game.Up(key);
        }

        held.Clear();
        foreach (var seat in seats)
        {
            if (--nextLook[seat] > 0 || Stage.Find(Seat.ObjectName(seat))?.Get<BallPlayerscript>() is not { } car)
            {
                continue;
            }

            nextLook[seat] = Dice.Range(12, 28);
            var wanted = Aim(seat) - Along(seat, car.Object.Position);
            var moving = car.IsStart ? MathF.Sign(Vector2.Dot(car.Object.Right * car.curSpeed, Axis(seat))) : 0;
            if (MathF.Abs(wanted) > Near && MathF.Sign(wanted) != moving)
            {
                var key = Seat.Keys(seat)[0].Up;
                game.Down(key);
                held.Add(key);
            }
        }
    }

    private static Vector2 Axis(int seat) => BumperRink.SlidesAlongX(seat) ? Vector2.UnitX : Vector2.UnitY;

    private static float Along(int seat, Vector2 point) => Vector2.Dot(point, Axis(seat));

    // Where along its lane the car should be: in line with the ball that will cross the lane soonest, or the middle.
    private static float Aim(int seat)
    {
        var outward = BumperRink.Out(seat);
        var soonest = float.MaxValue;
        var aim = 0f;
        foreach (var ball in Stage.FindAll<MetalBallScript>())
        {
            var velocity = ball.rb?.Velocity ?? Vector2.Zero;
            var closing = Vector2.Dot(velocity, outward);
            var gap = BumperRink.Lane - Vector2.Dot(ball.Object.Position, outward);
            if (ball.IsInGoal || closing <= 0.1f || gap < -0.5f || gap / closing >= soonest)
            {
                continue;
            }

            soonest = gap / closing;
            aim = Along(seat, ball.Object.Position + (velocity * soonest));
        }

        return Math.Clamp(aim, -BumperRink.Travel, BumperRink.Travel);
    }
}
