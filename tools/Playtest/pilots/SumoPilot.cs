using Skidfray.Party.Seats;
using Skidfray.PartyArena.Sumo;

namespace Skidfray.Playtest.Pilots;

/// <summary>A wrestler who holds its key while it faces another one on the ring, for at most a second at a time.</summary>
internal sealed class SumoPilot(int seat = Seat.Red) : IPilot
{
    private const int Burst = Clock.FramesPerSecond;
    private const float Aim = 0.98f;
    private readonly Key key = Seat.Keys(seat)[0].Up;
    private int held;

    public void Drive(GameDriver game)
    {
        var wrestler = Stage.Find(Seat.ObjectName(seat))?.Get<SumoPlayer>();
        var aimed = wrestler.Exists() && Stage.FindAll<SumoPlayer>().Any(other => other != wrestler && !other.IsFalling
            && Vector2.Dot(wrestler.Object.Up, Vector2.Normalize(other.Object.Position - wrestler.Object.Position)) > Aim);
        held = aimed || held is > 0 and < Burst ? held + 1 : 0;
        held = held > Burst * 1.4f ? 0 : held;
        game.Runtime.Input.SetKey(key, held is > 0 and <= Burst);
    }
}
