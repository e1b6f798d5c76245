namespace Skidfray.Party.Bumper;

/// <summary>
/// A bumper car sliding to and fro along its side of the rink, in front of its goal. A human's car starts at its first press
/// and reverses at each one; a bot's follows the ball its sensor finds.
/// </summary>
public sealed partial class BallPlayerscript : Component
{
    /// <summary>How far the car leans into its new way at a press, in degrees.</summary>
    public const float Lean = 4;

    public const string BumpClip = "Bump";

    public bool IsAIPlayer;

    /// <summary>Whether the car slides along x; otherwise along y.</summary>
    public bool IsXPos;

    public float Speed = 5;

    /// <summary>The signed speed along the car's own right.</summary>
    public float curSpeed;

    public bool IsStart;
    public int RandomSpeed;
    public Vector2 MinPosition;
    public Vector2 MaxPosition;

    /// <summary>The car's picture, which leans at each press.</summary>
    public SceneObject? CarObject;

    public Body? rb;

    /// <summary>The seat whose keys drive this car, from its object name.</summary>
    public int Seat => Seats.Seat.Of(Object.Name);

    /// <summary>A human's button: the first press sets off backwards along the car's right, and each one reverses it.</summary>
    public void PressButton()
    {
        if (IsAIPlayer)
        {
            return;
        }

        IsStart = true;
        if (RandomSpeed <= 0)
        {
            RandomSpeed = 1;
            curSpeed = -Speed;
        }
        else
        {
            RandomSpeed = 0;
            curSpeed = Speed;
        }

        CarObject?.LocalRotation = curSpeed < 0 ? Lean : -Lean;
    }

    /// <summary>A ball struck the car: its body jolts.</summary>
    public void Bumped() => CarObject?.Get<ClipPlayer>()?.Play(BumpClip);

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        if (IsAIPlayer)
        {
            StartBot();
        }
    }

    protected override void OnFrame()
    {
        if (!IsAIPlayer && Seat >= 0 && Seats.Seat.ButtonWentDown(Seat))
        {
            PressButton();
        }
    }

    protected override void OnStep()
    {
        if (IsAIPlayer)
        {
            Chase();
        }
        else if (IsStart)
        {
            Slide();
        }
    }

    private void Slide()
    {
        var next = Object.Position + (Object.Right * curSpeed * Clock.FrameTime);
        MoveTo(IsXPos
            ? next with { X = Math.Clamp(next.X, MinPosition.X, MaxPosition.X) }
            : next with { Y = Math.Clamp(next.Y, MinPosition.Y, MaxPosition.Y) });
    }

    private void MoveTo(Vector2 position)
    {
        if (rb is not null)
        {
            rb.MoveTo(position);
        }
        else
        {
            Object.Position = position;
        }
    }
}
