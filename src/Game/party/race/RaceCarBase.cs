/*
 * Counts a car's laps and handles what it touches, whoever drives it. OnTriggerEnter sets the
 * checkpoint flags, starts a boost or calls CrossFinish, which counts a lap only after all three
 * checkpoints and then tells the RaceGameController. Triggers are ignored while IsSMove is false.
 * The derived cars keep MoveSpeed up to date and call RunEngine and RunBoost from their frames. An
 * override of OnCreate or OnStart must call the base, which finds the body, the sounds and the
 * controller.
 */
using Skidfray.Party.Round;

namespace Skidfray.Party.Race;

/// <summary>
/// What a human's car and a bot's share: laps counted over three checkpoints and the finish line, boost pads, the geared
/// engine sound, the white flash, and the reports to the race.
/// </summary>
public abstract partial class RaceCarBase : Component, ISeatMover, ITriggerEnterListener, IContactEnterListener
{
    public const int LapCount = 3;
    public const string Track1 = "Track1";
    public const string Track2 = "Track2";
    public const string Track3 = "Track3";
    public const string FinishTag = "Finish";
    public const string SpeedUpTag = "SpeedUp";
    public const string WheelsTag = "Wheels";
    public const string DriveClip = "RaceCarAnimation";

    protected const float SpeedCap = 3;
    private const float FlashStep = 0.15f;

    public RaceGameController? RGC;
    public float speed = 5;
    public float MoveSpeed;
    public float LastRotation;
    public int TrackCont;
    public bool IsTrack1;
    public bool IsTrack2;
    public bool IsTrack3;
    public int Laps;
    public bool IsBonus;
    public float BonusTimer;
    public bool IsGo;
    public SceneObject? WhiteBody;
    public ClipPlayer? Anim;
    public Body? rb;
    public SoundSource? Source;
    public SoundSource? SkidSource;
    public SoundClip? EngineSound;
    public SoundClip? WheelColSound;
    public SoundClip? WheelColSound2;
    public SoundClip? LapsPlus;
    public SoundClip? PowerUpSound;

    /// <summary>The lap count in the seat's corner.</summary>
    public Label? LapsText;

    public bool IsSMove { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSMove)
        {
            return;
        }

        switch (other.Object.Tag)
        {
            // Track1 begins the lap afresh, whatever was counted before. The guards on the flags
            // make a second touch of the same checkpoint count for nothing.
            case Track1 when !IsTrack1:
                (IsTrack1, IsTrack2, IsTrack3, TrackCont) = (true, false, false, 1);
                break;
            case Track2 when !IsTrack2:
                (IsTrack2, TrackCont) = (true, TrackCont + 1);
                break;
            case Track3 when !IsTrack3:
                (IsTrack3, TrackCont) = (true, TrackCont + 1);
                break;
            case FinishTag:
                CrossFinish();
                break;
            case SpeedUpTag:
                Source?.PlayOneShot(PowerUpSound);
                PlayWhiteAnim();
                // Raises the flag only; RunBoost gives the push in the frames that follow.
                IsBonus = true;
                break;
        }
    }

    public virtual void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object.Tag == WheelsTag && SkidSource is not null)
        {
            // The lap's chime plays through this same source at 0.7, so the volume is set anew
            // before either sound.
            SkidSource.Volume = 0.23f;
            SkidSource.PlayOneShot(Dice.Chance(0.5f) ? WheelColSound : WheelColSound2);
        }
    }

    /// <summary>
    /// The four calls follow each other 0.15 seconds apart, on, off, on, off: two flashes within
    /// 0.45 seconds.
    /// </summary>
    public void PlayWhiteAnim()
    {
        WhiteBody?.SetActive(true);
        After(FlashStep, PlayWhiteAnim2);
    }

    public void PlayWhiteAnim2()
    {
        WhiteBody?.SetActive(false);
        After(FlashStep, PlayWhiteAnim3);
    }

    public void PlayWhiteAnim3()
    {
        WhiteBody?.SetActive(true);
        After(FlashStep, PlayWhiteAnim4);
    }

    public void PlayWhiteAnim4() => WhiteBody?.SetActive(false);

    protected void ShowLaps() => LapsText?.Text = $"{Laps}/{LapCount}";

    protected override void OnCreate()
    {
        // The body and the sound source have to be on the car before its driver, which is why
        // RaceCarLayout.Shell adds them first. The ??= below keeps a reference that was set
        // beforehand.
        rb = Object.Get<Body>();
        Anim ??= Object.GetInChildren<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        LastRotation = Object.Rotation;
    }

    protected override void OnStart()
    {
        // With no controller on the main camera the car still counts and shows its laps, but
        // CrossFinish reports none of them.
        RGC ??= Camera.Main?.Object.Get<RaceGameController>();
        StartEngine();
        ShowLaps();
    }

    // A crossing reports only the lap that it counted; a car that backs over the line and crosses again reports nothing.
    private void CrossFinish()
    {
        // The cars start behind the line, so their first crossing finds TrackCont at 0 and counts
        // no lap.
        var counted = TrackCont == 3 && IsTrack3;
        if (counted)
        {
            OptionsIntro.Tick();
            Laps++;
            ShowLaps();
            SkidSource?.Volume = 0.7f;
            SkidSource?.PlayOneShot(LapsPlus);
            PlayWhiteAnim();
        }

        (TrackCont, IsTrack1, IsTrack2, IsTrack3) = (0, false, false, false);
        // By now the checkpoints are cleared, counted or not, so the next lap needs all three
        // again.
        if (!counted || RGC is null)
        {
            return;
        }

        if (Laps == LapCount)
        {
            // Set before IGameOver, which uses the name to find the finisher.
            RGC.PlayerName = Object.Name;
            if (CupKeys.Mode == 1)
            {
                // The order of these calls is the cup's finishing order. IGameOver compares the
                // number of names with the number of cars, so the name has to be in the list
                // first.
                RGC.AddName(Object.Name);
                IsSMove = false;
            }

            RGC.IGameOver();
        }
        else if (Laps is 1 or 2 && Prefs.GetInt(Menu.MenuController.GameModeKey) == 1)
        {
            // In the elimination mode CheckPlayer uses this name to strike the car off the list of
            // those still to pass.
            RGC.PlayerName = Object.Name;
            RGC.CheckPlayer();
        }
    }
}
