using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// A ninja, human or bot: a floppy body hung from its head, which its player drags about by a push. It floats where it was
/// put until it wakes; a bot wakes when the fight starts, a human at its first diagonal push.
/// </summary>
public sealed partial class NinjaScript : Component, ISeatMover
{
    public const float FullHealth = 100;

    public bool IsAiPlayer;
    public float Health = FullHealth;
    public SceneObject? HealthBar;
    public string MyTag = "";
    public SceneObject[] WeaponObject = [];
    public SceneObject? Head;
    public Body? rb;
    public Body[] rbArray = [];
    public bool UseGravity;
    public bool isReady;
    public float MoveSpeed;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public SceneObject? TorsoObject;
    public Func<SceneObject>? ExplosionPrefab;
    public SoundClip? Punch1;
    public SoundClip? Punch2;
    public SoundClip? WHOOSH1;
    public SoundClip? WHOOSH2;
    public SoundSource? Source;

    /// <summary>Shown over a human's head until it wakes, so the player knows to push.</summary>
    public SceneObject? SleepBubble;

    public bool IsSMove { get; set; }

    protected override void OnStart()
    {
        Source ??= Object.Get<SoundSource>();
        if (IsAiPlayer)
        {
            SetUpBot();
        }

        foreach (var weapon in WeaponObject)
        {
            weapon.Tag = MyTag + NinjaTeams.WeaponSuffix;
        }

        SetGravity(false);
        rb = Head?.Get<Body>();
        SleepBubble?.SetActive(!IsAiPlayer);
    }

    protected override void OnFrame()
    {
        Wake();
        if (Health <= 0)
        {
            Die();
        }
    }

    protected override void OnStep()
    {
        if (!IsAiPlayer)
        {
            if (isReady)
            {
                rb?.AddForce(new Vector2(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys)) * MoveSpeed);
            }
        }
        else if (IsSMove)
        {
            Hunt();
        }
    }

    private void Wake()
    {
        if (IsAiPlayer)
        {
            if (!UseGravity && IsSMove)
            {
                SetGravity(true);
                UseGravity = true;
            }
        }
        else if (!isReady && IsSMove && Stick.Axis(HorizontalAxys) != 0 && Stick.Axis(VertivcalAxys) != 0)
        {
            SetGravity(true);
            isReady = true;
            SleepBubble?.SetActive(false);
        }
    }

    private void SetGravity(bool on)
    {
        foreach (var body in rbArray)
        {
            body.GravityScale = on ? 1 : 0;
        }
    }
}
