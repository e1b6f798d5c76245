/*
 * Checks how sounds start, overlap, stop and resume by calling Audio and then reading the
 * speakers' list of what is playing. Play answers with the clip's name when it starts one, null
 * when that clip is already sounding, and an empty string for an unknown name.
 */
namespace Skidfray.Tests.Shell;

public class AudioTests : ShellTest
{
    private const string Sound = "gui_screen_on";

    [Fact]
    public void ASoundOverlapsItselfOnlyWhenAskedTo()
    {
        Assert.Equal(Sound, Audio.Play($"folder/{Sound}.wav"));
        Assert.Null(Audio.Play(Sound));
        Assert.Equal(Sound, Audio.PlayAsync(Sound));
        Assert.Equal("", Audio.Play("no_such_clip"));
        Assert.Equal(2, Speakers.Playing.Count);

        Audio.Stop(Sound);
        game.Frames();

        Assert.False(Audio.IsSoundPlaying(Sound));
        Assert.Equal(Sound, Audio.Play(Sound));
    }

    [Fact]
    public void ResumingGoesOnWithPausedSoundsAndRestartsNoOthers()
    {
        Audio.Play(Sound);
        Audio.Play("gui_shop_cogweels_sn", 1, loop: true);
        Audio.Pause();
        game.Wait(10);
        // A loop does not run out by itself, so only this stop keeps it silent after Resume.
        Audio.Stop("gui_shop_cogweels_sn");

        Audio.Resume();
        Assert.Equal(Sound, Speakers.Playing.Single().Clip.Name);

        game.Wait(10);
        Assert.Empty(Stage.FindAll<SoundSource>());
    }

    [Fact]
    public void TheSavedSwitchesHoldFromTheFirstSound()
    {
        Progress.settings.isSound = Progress.settings.isMusic = false;
        Restart();

        Audio.Play(Sound);
        Audio.PlayBackgroundMusic("music_interface");
        Assert.Empty(Speakers.Playing);

        // Music asked for while switched off starts once it is allowed, but the refused one-shot
        // sound is dropped.
        Audio.musicEnabled = Audio.soundEnabled = true;
        Assert.Equal("music_interface", Speakers.Playing.Single().Clip.Name);
    }
}
