namespace Skidfray.Party.Menu;

/// <summary>The buttons of the rate prompt. Each of them closes it; only "later" lets it come back.</summary>
public sealed class RateScript : Component
{
    private const int Later = 1;
    private const int Done = 3;

    public SoundClip? ButtonSound;
    public SoundClip? ButtonBack;
    public SoundSource? Source;

    public void LaterButton() => Answer(Later, ButtonBack);

    public void RateNow() => Answer(Done, ButtonSound);

    public void NoThanks() => Answer(Done, ButtonBack);

    private void Answer(int count, SoundClip? sound)
    {
        Prefs.SetInt(CheckRate.RateKey, count);
        Source?.PlayOneShot(sound);
        OptionsIntro.Tick();
        Object.SetActive(false);
    }
}
