/*
 * Moves, turns and grows a ghost, while the other part of the class handles catches. OnFrame
 * scales every ghost up and turns the stick-driven ones; OnStep moves both kinds, by Chase for a
 * bot and by stick for a human. MoveSpeed and LastRotation are written at the end of each step,
 * for the next Chase and the frames between.
 */
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Ghost;

/// <summary>
/// A ghost. It grows in from nothing and hunts from the moment it exists: a bot's ghost chases the nearest player by itself,
/// a human's answers that human's stick.
/// </summary>
public sealed partial class GhostAiPlayer : Component
{
    public const float StickTurnRate = 10;
    public const float ChaseTurnRate = 7;
    public const float PushBelowSpeed = 3;

    public bool IsAIPlayer;
    public bool IsSceneGhost;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public GameObjectSens? CheckTarget;
    public SceneObject? Puck;
    public float Speed;
    public float AiSpeed;
    public float MoveSpeed;
    public float LastRotation;
    public Vector2 NormalScale = new(0.35f);
    public SoundClip? GhostLaugh;
    public Body? rb;
    public SoundSource? Source;

    public bool IsSMove { get; set; } = true;

    protected override void OnCreate()
    {
        if (!IsSceneGhost)
        {
            // The scene's first ghost keeps the sensor it was given; any other looks up its own,
            // and a stick ghost has none.
            CheckTarget = Object.Get<GameObjectSens>();
        }

        Object.LocalScale = Vector2.Zero;
    }

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        Source ??= Object.Get<SoundSource>();
        Source?.PlayOneShot(GhostLaugh);
        (AiSpeed, Speed) = (Dice.Range(1.8f, 2.5f), Dice.Range(1.8f, 2.5f));
        rb?.Drag = Dice.Range(0.7f, 1);
        LastRotation = Object.Rotation;
    }

    protected override void OnFrame()
    {
        if (Object.LocalScale != NormalScale)
        {
            // Closes a share of the remaining gap each frame, so growth is quick at first and
            // slows near full size.
            Object.LocalScale = Vector2.Lerp(Object.LocalScale, NormalScale, Clock.FrameTime);
        }

        if (IsAIPlayer)
        {
            return;
        }

        var stick = StickValue;
        if (stick == Vector2.Zero || !IsSMove)
        {
            Object.Rotation = LastRotation;
            return;
        }

        // Zero degrees means facing up: stick (0, 1) gives 0 and stick (1, 0) gives -90.
        var facing = float.RadiansToDegrees(MathF.Atan2(-stick.X, stick.Y));
        Object.Rotation = Angles.Lerp(Object.Rotation, facing, Clock.FrameTime * StickTurnRate);
    }

    protected override void OnStep()
    {
        if (IsSMove)
        {
            if (IsAIPlayer)
            {
                Chase();
            }
            else
            {
                Object.Position += StickValue * Speed * Clock.FrameTime;
            }
        }

        MoveSpeed = rb?.Velocity.Length() ?? 0;
        LastRotation = Object.Rotation;
    }

    private Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    private void Chase()
    {
        Puck = CheckTarget?.Puck;
        // Without a living target the ghost neither turns nor pushes, and drag slows it.
        if (!Puck.Exists())
        {
            return;
        }

        var way = Puck!.Position - Object.Position;
        Object.Rotation = Angles.Lerp(Object.Rotation, Angles.Of(way), Clock.FrameTime * ChaseTurnRate);
        // MoveSpeed dates from the previous step. Pushing stops above 3, which keeps the force
        // from building speed without limit.
        if (MoveSpeed <= PushBelowSpeed)
        {
            rb?.AddForce(Object.Right * AiSpeed);
        }
    }
}
