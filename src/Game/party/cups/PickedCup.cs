namespace Skidfray.Party.Cups;

/// <summary>
/// A cup whose games the players pick one by one. Once all are picked it stores the chain and opens the first a moment later;
/// until then the picks can be cleared.
/// </summary>
public abstract class PickedCup : Component
{
    private const float StartAfter = 0.1f;

    public int GameCount;
    public string[] Levelname = [];
    public bool IsEnd;
    public SoundClip? ButtonSound;
    public SoundClip? ButtonSoundBack;
    public SoundSource? Source;
    public List<Label> PickLabels = [];

    protected abstract int Picks { get; }

    protected abstract bool IsBig { get; }

    public bool IsFull => GameCount >= Picks;

    public void PlaySound() => Source?.PlayOneShot(ButtonSound);

    /// <summary>Adds a game as the next pick, and says which number it got.</summary>
    public int? Pick(string scene)
    {
        if (IsFull || IsEnd)
        {
            return null;
        }

        GameCount++;
        PlaySound();
        Levelname[GameCount - 1] = scene;
        return GameCount;
    }

    public void ClearLevels()
    {
        if (IsFull || IsEnd)
        {
            return;
        }

        Source?.PlayOneShot(ButtonSoundBack);
        GameCount = 0;
    }

    public void StartGame() => Stage.Load(Levelname[0]);

    protected override void OnCreate()
    {
        Levelname = [.. Enumerable.Repeat("", Picks)];
        Source ??= Object.Get<SoundSource>();
    }

    protected override void OnStep()
    {
        if (GameCount == 0)
        {
            foreach (var label in PickLabels)
            {
                label.Text = "";
                label.Object.SetActive(false);
            }
        }

        if (IsFull && !IsEnd)
        {
            After(StartAfter, StartGame);
            CupChain.Begin(Levelname, IsBig);
            IsEnd = true;
        }
    }
}
