using Skidfray.Party.Round;

namespace Skidfray.PartyArena.BoxGame;

/// <summary>
/// A boxer at the mystery box, human or bot. A punch swings its glove onto its push button; three quick punches in a row
/// leave it dizzy for three seconds. A bot punches after random waits.
/// </summary>
public sealed partial class Boxplayer : Component, ISeatMover
{
    public const string PunchClip = "HandAnimation";
    public const float PunchEvery = 0.15f;
    public const float QuickWithin = 1;
    public const int QuickPunches = 2;
    public const float DizzySeconds = 3;
    public const float ButtonBackAfter = 0.2f;
    public const string ButtonTag = PushButton.Tag;

    public int MyCount;
    public bool IsAIPlayer;
    public bool IsMove = true;
    public float Timer;
    public float WaitTimer;
    public int PunchCount;
    public float AiTimer;
    public float RandomCount;
    public int RandomSound;
    public SceneObject? Dizzy;
    public SceneObject? ButtonObject;
    public SceneObject? Transform1;
    public SceneObject? Transform2;
    public ClipPlayer? Anim;
    public SoundSource? Source;
    public SoundClip? KickSound1;
    public SoundClip? KickSound2;
    public SoundClip? ButtonSound1;
    public SoundClip? ButtonSound2;
    public SoundClip? HurtSound;
    public Func<SceneObject>? Impact;
    public BoxGameController? Controller;

    public bool IsSMove
    {
        get => IsMove;
        set => IsMove = value;
    }

    /// <summary>The seat whose keys drive this boxer.</summary>
    public int Seat => IsAIPlayer ? -1 : MyCount;

    /// <summary>Whether the boxer is seeing stars.</summary>
    public bool IsDizzy { get; private set; }

    protected override void OnCreate() => RandomCount = Dice.Range(1f, 3.7f);

    protected override void OnStart()
    {
        Controller ??= Camera.Main?.Object.Get<BoxGameController>();
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        Dizzy?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsMove)
        {
            return;
        }

        Timer += Clock.FrameTime;
        WaitTimer += Clock.FrameTime;
        if (PunchCount > QuickPunches)
        {
            Stun();
            return;
        }

        if (IsAIPlayer)
        {
            AiTimer += Clock.FrameTime;
            if (AiTimer >= RandomCount)
            {
                AiButton();
                AiTimer = 0;
            }
        }
        else if (Seat >= 0 && Party.Seats.Seat.ButtonWentDown(Seat))
        {
            PressButton();
        }
    }

    private void Stun()
    {
        IsMove = false;
        IsDizzy = true;
        Dizzy?.SetActive(true);
        Source?.PlayOneShot(HurtSound);
        After(DizzySeconds, MoveOn);
    }

    /// <summary>The stars clear. A boxer whose game ended meanwhile stays where it is.</summary>
    public void MoveOn()
    {
        IsMove = Controller?.IsGameOver != true;
        IsDizzy = false;
        PunchCount = 0;
        Dizzy?.SetActive(false);
    }
}
