using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sea;

/// <summary>
/// A catapult that turns on the spot. A human pulls the sling back with the stick and lets go to shoot the other way; a
/// bot turns to the nearest ship and shoots when it comes close ahead. After a shot it takes two seconds to load again.
/// </summary>
public sealed partial class SeaBattlePlayer : Component, ISeatMover
{
    public const string AimClip = "SeaBattlePlayerAnimation";
    public const string ShootClip = "SeaBattlePlayerShootAnim";
    public const string BotAimClip = "SeaBattleAiPlayerAnimation";
    public const string BotShootClip = "SeaBattleAiPlayerShootAnim";
    public const string BandLayer = "sd";
    public const int BandOrder = 15;
    public const float ReloadSeconds = 2;
    private const float TurnShare = 10;
    private const float DegreesPerRadian = 57.29578f;

    public bool IsAIPlayer;
    public Func<SceneObject>? CannonBall;
    public SceneObject? Balltransform;
    public string BolletName = "";
    public SceneObject? FakeBall;
    public LineView? LeftLine;
    public LineView? RightLine;
    public SceneObject?[] LineTransforms = new SceneObject?[4];
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public float LastRotation;
    public float RotationAngle;
    public bool IsReady;
    public bool isFire;
    public bool isShoot;
    public float ReloadTimer;
    public GameObjectSens? CheckTarget;
    public SceneObject? Puck;
    public Vector2 targetPosition;
    public float SensorLenght = 1.5f;
    public ClipPlayer? Anim;
    public SoundSource? Source;
    public SoundClip? RopeSound;
    public SoundClip? ShootSound1;
    public SoundClip? ShootSound2;
    public SoundClip? ReloadSound;

    /// <summary>Dots along the way a human's shot will go, shown while the sling is drawn.</summary>
    public SceneObject? AimGuide;

    public bool IsSMove { get; set; }

    /// <summary>Aiming: the band is drawn and a ball is in it.</summary>
    public bool IsAiming => IsReady && isFire && !isShoot;

    protected override void OnStart()
    {
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        foreach (var band in new[] { LeftLine, RightLine })
        {
            band?.SortingLayer = BandLayer;
            band?.Order = BandOrder;
        }

        FakeBall?.SetActive(true);
        (isShoot, isFire, IsReady) = (true, false, !IsAIPlayer);
        LastRotation = Object.Rotation;
        DrawBands();
    }

    protected override void OnStep()
    {
        LastRotation = Object.Rotation;
        DrawBands();
        if (IsAIPlayer && IsSMove)
        {
            BotAim();
        }
    }

    protected override void OnFrame()
    {
        Reload();
        if (IsAIPlayer)
        {
            return;
        }

        var stick = Stick();
        if (stick == Vector2.Zero || !IsSMove)
        {
            Object.Rotation = LastRotation;
            if (!isShoot && IsReady)
            {
                Fire();
                Anim?.Restart(ShootClip);
            }

            return;
        }

        RotationAngle = MathF.Atan2(stick.X, -stick.Y) * DegreesPerRadian;
        Object.Rotation = Angles.Lerp(Object.Rotation, RotationAngle, Clock.FrameTime * TurnShare);
        if (IsReady && !isFire)
        {
            Draw(AimClip);
        }
    }

    // The pouch moves between steps too; the bands follow it on screen.
    protected override void OnLateFrame()
    {
        DrawBands();
        AimGuide?.SetActive(IsAiming && IsSMove);
    }
}
