using Skidfray.Party.Seats;
using Skidfray.PartyArena.Ninja;

namespace Skidfray.Playtest.Pilots;

/// <summary>A seat of the ninja fight played as a fair player would.</summary>
public sealed class NinjaPilot : IPilot
{
    private const float NinjaDeadZone = 0.35f;
    private const float NinjaBoxDetour = 7;
    private const float NinjaHangAbove = 2.4f;
    private const float NinjaSweepWidth = 2;
    private const float NinjaSweepsPerSecond = 2.6f;

    private readonly int seat;

    // The party floats its second space on the way in; a round opened on its own has not come through that door.
    public NinjaPilot(int seat = Seat.Red)
    {
        this.seat = seat;
        PhysicsSettings.SecondGravity = NinjaArena.Floating;
    }

    /// <summary>
    /// Plays one seat's ninja as a fair player would: a diagonal push to wake it, then its head dragged to a box near at hand, or
    /// over the nearest rival, sweeping from side to side so that the blades swing through, and away from the saw and spikes.
    /// </summary>
    public static void Play(GameDriver game, int seat)
    {
        var keys = Seat.Keys(seat)[0];
        var ninja = Stage.Find(Seat.ObjectName(seat))?.Get<NinjaScript>();
        var push = ninja?.Head is { } head && head.Exists() ? NinjaAim(ninja, head, seat) : Vector2.Zero;
        if (ninja is { isReady: false })
        {
            push = Vector2.One;
        }

        game.Runtime.Input.SetKey(keys.Right, push.X > NinjaDeadZone);
        game.Runtime.Input.SetKey(keys.Left, push.X < -NinjaDeadZone);
        game.Runtime.Input.SetKey(keys.Up, push.Y > NinjaDeadZone);
        game.Runtime.Input.SetKey(keys.Down, push.Y < -NinjaDeadZone);
    }

    public void Drive(GameDriver game) => Play(game, seat);

    // Where a head may go while the body below it stays clear of the saw on the walls.
    private static (Vector2 Min, Vector2 Max) Roomy =>
        (new(-NinjaArena.HalfWidth + 2.4f, -NinjaArena.HalfHeight + 5), new(NinjaArena.HalfWidth - 2.4f, NinjaArena.HalfHeight - 2.6f));

    private static Vector2 NinjaAim(NinjaScript ninja, SceneObject head, int seat)
    {
        var from = head.Position;
        var rivals = Stage.FindAll<NinjaScript>().Where(other => other != ninja && other.Head.Exists()).Select(other => other.Head!.Position);
        var boxes = Stage.FindAllByTag(NinjaTeams.BoxTag).Where(box => box.Exists()).Select(box => box.Position).ToList();

        // A box near at hand is worth the detour for its stars; otherwise the nearest rival.
        var box = boxes.Count > 0 ? boxes.MinBy(box => Vector2.DistanceSquared(box, from)) : (Vector2?)null;
        var rival = rivals.Any() ? rivals.MinBy(rival => Vector2.DistanceSquared(rival, from)) : (Vector2?)null;
        if (box is { } crate && (rival is null || Vector2.Distance(crate, from) < NinjaBoxDetour))
        {
            return Vector2.Normalize(crate - from + Clear(from));
        }

        if (rival is not { } target)
        {
            return Vector2.Zero;
        }

        // Hanging over the rival, clear of the blades at his hips, and sweeping from side to side brings one's own down on him.
        // Each seat sweeps to its own beat, as different people would.
        var sweep = MathF.Sin((Clock.Time * (NinjaSweepsPerSecond + (seat * 0.4f))) + seat) * NinjaSweepWidth;
        var over = target + new Vector2(sweep, NinjaHangAbove);
        var aim = Vector2.Clamp(over, Roomy.Min, Roomy.Max) - from;
        aim += Clear(from);
        return aim == Vector2.Zero ? aim : Vector2.Normalize(aim);
    }

    // Away from the ceiling's spikes and the saws that run round the walls.
    private static Vector2 Clear(Vector2 head)
    {
        var away = Vector2.Zero;
        away.Y += head.Y < Roomy.Min.Y ? 1.5f : head.Y > Roomy.Max.Y ? -1.5f : 0;
        away.X += head.X < Roomy.Min.X ? 1.5f : head.X > Roomy.Max.X ? -1.5f : 0;
        return away;
    }
}
