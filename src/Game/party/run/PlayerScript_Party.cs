using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Run;

/// <summary>
/// A runner of the run, human or bot: it runs to the right by itself, and its one action flips its gravity so that it falls
/// to the ceiling or back to the floor. The run starts and stops it through its movement flag. When a bot should flip is
/// <see cref="RunnerBot"/>'s to decide.
/// </summary>
public sealed partial class PlayerScript_Party : Component, ISeatMover
{
    public const string RunClip = "RunAnimation";
    public const string StayClip = "StayAnim";
    public const float Gravity = 2;
    public const float GraceSeconds = 0.2f;
    public const float BoostSeconds = 0.35f;
    private const float BoostPush = 1.6f;
    private const float AfterImageEvery = 0.015f;
    private const float AfterImageAlpha = 0.15f;

    public int Seat;
    public bool IsAIPlayer;
    public float Movespeed = 4.5f;
    public bool IsGrounded;
    public bool GoTimer;
    public float GroundTimer;
    public int NumCount;
    public int IsSpeedUp;
    public float MyGravety;
    public float timer;
    public Color MyColor;
    public SceneObject? MySR;
    public SceneObject? MyScale;
    public Func<SceneObject>? FinishStarsPrefab;
    public Func<SceneObject>? DustPrefab;
    public Func<SceneObject>? DeathPrefab;
    public Func<SceneObject>? SpeedPrefab;
    public SoundClip? Jump1;
    public SoundClip? Jump2;
    public SoundClip? Powerup;
    public SoundSource? Source;
    public Body? rb;

    public PlayerScript_Party()
    {
        Bot = new RunnerBot(this);
    }

    public bool IsSMove { get; set; }

    private bool IsBoosting => IsSpeedUp == 1;

    /// <summary>The seat's button: a human's flip.</summary>
    public void PlayerButton()
    {
        if (!IsAIPlayer && IsGrounded && !IsBoosting)
        {
            Flip();
        }
    }

    /// <summary>A bot's flip. It holds off the bot's next decision for a while, even when the flip cannot be made.</summary>
    public void AiPlayerJump()
    {
        if (!IsAIPlayer)
        {
            return;
        }

        After(0.5f, JumpOff);
        if (IsGrounded && !IsBoosting)
        {
            Flip();
        }
    }

    /// <summary>The end of a boost: the runner stops dead and falls again.</summary>
    public void SpeedDown()
    {
        IsSpeedUp = 0;
        rb?.Velocity = Vector2.Zero;
        rb?.GravityScale = MyGravety;
    }

    protected override void OnStart()
    {
        layerMask = LayerMask.AllBut(SeeThroughLayer, RunLayers.Zones);
        MySR ??= Object.FindChild("Look/Body");
        // The body's colour is painted into its sprite, so the trail takes the seat's colour.
        MyColor = Seats.Seat.Colors[Math.Clamp(Seat, 0, Seats.Seat.Count - 1)] with { A = AfterImageAlpha };
        Source ??= Object.Get<SoundSource>();
        MyScale = Object;
        rb = Object.Get<Body>();
        rb?.GravityScale = Gravity;
    }

    protected override void OnFrame()
    {
        if (GoTimer)
        {
            GroundTimer += Clock.FrameTime;
            if (GroundTimer >= GraceSeconds)
            {
                IsGrounded = false;
            }
        }

        if (!IsAIPlayer && Seats.Seat.ButtonWentDown(Seat))
        {
            PlayerButton();
        }

        if (IsSMove)
        {
            RunAhead();
        }
    }

    protected override void OnStep()
    {
        // A runner goes ahead only by its stride; a knock from a wall or a bump must not leave it sliding back for good.
        if (!IsBoosting && rb is not null)
        {
            rb.Velocity = rb.Velocity with { X = 0 };
        }

        if (IsAIPlayer && IsSMove)
        {
            Sensors();
        }
    }

    private void RunAhead()
    {
        if (!IsBoosting)
        {
            Object.Position += Object.Right * Movespeed * Clock.FrameTime;
            return;
        }

        timer += Clock.FrameTime;
        rb?.AddImpulse(Object.Right * BoostPush);
        if (timer >= AfterImageEvery && SpeedPrefab?.Invoke() is { } image)
        {
            (image.Position, image.Rotation, image.LocalScale) = (MySR?.Position ?? Object.Position, 0, Object.LocalScale);
            if (image.Get<SpriteView>() is { } view)
            {
                view.Tint = MyColor;
            }

            timer = 0;
        }
    }

    private void Flip()
    {
        Object.LocalScale = Object.LocalScale with { Y = -Object.LocalScale.Y };
        if (NumCount == 0)
        {
            NumCount = 1;
            rb?.GravityScale = -Gravity;
            Source?.PlayOneShot(Jump1);
        }
        else
        {
            NumCount = 0;
            rb?.GravityScale = Gravity;
            Source?.PlayOneShot(Jump2);
        }
    }
}
