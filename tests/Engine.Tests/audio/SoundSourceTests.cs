/*
 * Plays sounds from an in-memory index through one source and reads the result from the source and
 * from Speakers.Playing. The constructor builds the runtime first, since the scene object is made
 * without naming one, and each test then steps it with Run. Expected positions follow from 60
 * frames a second.
 */
namespace Skidfray.Engine.Tests.Audio;

public sealed class SoundSourceTests
{
    private readonly List<LogLine> log = [];
    private readonly Runtime runtime;
    private readonly SoundSource source;

    public SoundSourceTests()
    {
        var files = new MemoryFileStore();
        // Each line is a name, a tab and a length in seconds, so "tune" takes 60 frames at pitch 1
        // and "click" 15.
        files.Write("sounds/index.txt", "tune\t1\nclick\t0.25\n"u8.ToArray());
        runtime = new Runtime(new Platform { Content = new ContentLibrary(files), WriteLog = log.Add }, new Catalog());
        source = new SceneObject("Radio").Add<SoundSource>(radio => radio.Clip = "tune");
    }

    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(0, 1, 60)]
    [InlineData(3, 2, 30)]
    public void AClipRunsItsCourseByRealTimeAndPitch(float timeScale, float pitch, int frames)
    {
        Clock.Scale = timeScale;
        source.Pitch = pitch;

        source.Play();
        // Checks one frame before the end and one after it, so that rounding at the exact last
        // frame cannot decide the result.
        Run(frames - 1);
        Assert.True(source.IsPlaying);
        Run(2);

        Assert.Equal((false, 0), (source.IsPlaying, source.Position));
        Assert.Empty(Speakers.Playing);
    }

    [Fact]
    public void PlayResumesAPausedClipAndRestartsAPlayingOne()
    {
        source.Play();
        Run(30);
        source.Pause();
        // Longer than the whole clip, so a pause that let time run would show at the resumed
        // position.
        Run(100);
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));

        source.Play();
        Assert.Equal(0.5f, source.Position, 0.001f);
        source.Play();

        Assert.Equal(0, Assert.Single(Speakers.Playing).Position);
    }

    [Fact]
    public void OneShotsOverlapALoopAndShareItsVolume()
    {
        (source.Loop, source.Volume, Speakers.MasterVolume) = (true, 0.5f, 0.5f);

        source.Play();
        source.PlayOneShot("click");
        source.PlayOneShot("click", 0.5f);
        Run(1);
        // Source 0.5 times master 0.5 gives 0.25; the last click's own 0.5 halves that to 0.125.
        Assert.Equal([0.25f, 0.25f, 0.125f], Speakers.Playing.Select(sound => sound.Volume));
        source.Mute = true;
        Run(89);

        var loop = Assert.Single(Speakers.Playing);
        Assert.Equal(0, loop.Volume);
        // After 90 frames the muted one-second loop has wrapped to 0.5, and both clicks have run
        // out.
        Assert.Equal(0.5f, loop.Position, 0.001f);
    }

    [Fact]
    public void SoundsLiveWithTheirObjectAndACopyHasItsOwn()
    {
        source.PlayOnActivation = true;
        source.Object.SetActive(false);
        source.PlayOneShot("click");
        Assert.Empty(Speakers.Playing);

        source.Object.SetActive(true);
        Run(10);
        var copy = source.Object.Copy();
        // The original has played for ten frames, while the copy was started by its own activation
        // and stands at 0.
        Assert.Equal([true, false], Speakers.Playing.Select(sound => sound.Position > 0));
        copy.Destroy();

        Assert.Equal(source.Position, Assert.Single(Speakers.Playing).Position);
    }

    [Fact]
    public void AnOverlayHoldsEverySoundButItsOwn()
    {
        var overlay = new SceneObject("Overlay");
        source.Play();
        runtime.HoldBehind(overlay);
        overlay.Add<SoundSource>().PlayOneShot("click");
        // Two seconds outlast the click, so what is left is the held tune, still at its start.
        Run(120);
        Assert.True(Assert.Single(Speakers.Playing).IsSuspended);

        overlay.Destroy();
        Run(30);

        Assert.Equal(0.5f, source.Position, 0.001f);
    }

    [Fact]
    public void AWrongNameIsAnErrorAndPlaysNothing()
    {
        (source.Clip, source.Loop) = ("Tune", true);
        // "Tune" differs from the indexed "tune" in case alone, so names are matched by case.
        // Looping must not repeat the error.
        source.Play();
        Run(1);

        Assert.False(source.IsPlaying);
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            runtime.RunFrame();
        }
    }
}
