using Skidfray.Race.Hud;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>While a super bonus runs, shows its icon draining and tints the world with its colour.</summary>
public sealed class BoostTimer : Component
{
    public const string CloudIcon = "Cloud";
    public const string MeteorsIcon = "Meteors";
    public const string FrozenIcon = "Frozen";

    public List<TimerSettings> Icons = [];

    private GUIColorTint? Tint;
    private Color effectstart;
    private float time;
    private int number;

    /// <summary>The seconds left.</summary>
    public float t { get; private set; }

    public ClipPlayer? Anim => Object.Get<ClipPlayer>();

    public void Init(GUIColorTint tint) => Tint = tint;

    /// <summary>Starts the timer, in place of any that is running.</summary>
    public void StartTimer(float duration, string name)
    {
        if (Tint is null)
        {
            Log.Warning("BoostTimer Not inited");
            return;
        }

        StopRoutines();
        Icons[number].Ico.Object.SetActive(false);
        number = Number(name);
        t = time = duration;
        effectstart = Tint.getGameWorldColor();
        Run(CountDown(Tint));
    }

    public void Stop() => t = 0;

    /// <summary>The index of an icon; an unknown name gives the first.</summary>
    public int Number(string name) => Math.Max(0, Icons.FindIndex(icon => icon.Name == name));

    protected override void OnEnable()
    {
        // Hiding the interface ended the count, which may since have been stopped with its icon and tint still up.
        if (Tint is not null && (t > 0 || Icons[number].Ico.Object.IsActiveSelf))
        {
            Run(CountDown(Tint));
        }
    }

    private Routine CountDown(GUIColorTint tint)
    {
        var icon = Icons[number];
        tint.SetGameWorldColor(effectstart, icon.EffectColor, time);
        Anim?.Restart();
        icon.Ico.Object.SetActive(true);
        while (t > 0)
        {
            icon.Ico.Fill = t / time;
            t -= Clock.FrameTime;
            yield return Wait.Frame;
        }

        icon.Ico.Object.SetActive(false);
        tint.SetGameWorldColor(icon.EffectColor, Color.Clear, time);
    }

    public sealed record TimerSettings(string Name, Image Ico, Color EffectColor);
}
