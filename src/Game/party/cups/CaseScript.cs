namespace Skidfray.Party.Cups;

/// <summary>The random cup's reels: they spin for a moment, stop one by one with a clack, and the cup begins.</summary>
public sealed class CaseScript : Component
{
    public bool IsTanks;
    public SceneObject? Level1;
    public SceneObject? Level2;
    public SceneObject? Level3;
    public SoundClip? ScrollSound;
    public SoundClip? OpenSound;
    public SoundSource? Source;

    /// <summary>What each reel shows once it has stopped, in slot order.</summary>
    public SceneObject?[] Reveals = [];

    public void Sound1()
    {
        if (Source is not null)
        {
            Source.Loop = false;
            Source.Stop();
        }

        Clack(0);
    }

    public void Sound2() => Clack(1);

    public void Sound3() => Clack(2);

    public void OpenLevel()
    {
        string[] names = [NameOf(Level1), NameOf(Level2), NameOf(Level3)];
        CupChain.Begin(names, big: false);
        Stage.Load(names[0]);
    }

    protected override void OnStart()
    {
        Source ??= Object.Get<SoundSource>();
        if (Source is not null)
        {
            (Source.Clip, Source.Loop) = (ScrollSound, true);
            Source.Play();
        }

        After(2.5f, Sound1);
        After(3.0f, Sound2);
        After(3.5f, Sound3);
        After(4.0f, OpenLevel);
    }

    private void Clack(int reel)
    {
        Source?.PlayOneShot(OpenSound);
        Reveals.ElementAtOrDefault(reel)?.SetActive(true);
    }

    private string NameOf(SceneObject? slot) =>
        (IsTanks ? slot?.Get<RandomLevelTanks>()?.LevelName : slot?.Get<RandomLevel>()?.LevelName) ?? "";
}
