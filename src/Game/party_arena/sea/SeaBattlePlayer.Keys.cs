namespace Skidfray.PartyArena.Sea;

/// <summary>
/// The seat's stick. Dragged with the pointer it aims anywhere at once; on keys it swings smoothly towards the keys held,
/// so that a catapult can aim between the eight directions the keys give.
/// </summary>
public sealed partial class SeaBattlePlayer
{
    public const float KeySwingPerSecond = 150;

    private float? keyAim;

    /// <summary>The seat this catapult takes its keys from.</summary>
    public int Seat => Party.Seats.Seat.Of(Object.Name);

    private Vector2 Stick()
    {
        var raw = new Vector2(Engine.Ui.Controls.Stick.Axis(HorizontalAxys), Engine.Ui.Controls.Stick.Axis(VertivcalAxys));
        if (Seat < 0 || !Party.Seats.Seat.ButtonHeld(Seat) || raw == Vector2.Zero)
        {
            keyAim = null;
            return raw;
        }

        // The stick starts from where the catapult points now: its pull is opposite the way it shoots.
        var wanted = Angles.Of(raw);
        var from = keyAim ?? (Object.Rotation - 90);
        keyAim = Angles.MoveTowards(from, wanted, KeySwingPerSecond * Clock.FrameTime);
        return Angles.Direction(keyAim.Value);
    }
}
