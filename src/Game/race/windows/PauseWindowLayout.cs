/*
 * Builds the pause window and returns it hidden, until Show fills and opens it. The component
 * comes first, because the toggles and buttons call its methods. The race's own actions are looked
 * up only at a press, so they can be stored after the build.
 */
namespace Skidfray.Race.Windows;

/// <summary>The pause: the level's title, sound and music, and Levels, Restart or Resume.</summary>
public static class PauseWindowLayout
{
    public static GUIPause Build()
    {
        // The title here is a placeholder: it becomes levelNumberLable, which Show overwrites.
        var window = Ui.Window("PauseWindow", "LEVEL *", 600, 390, Hue.Blue);
        var pause = window.Add<GUIPause>();
        (pause.anim, pause.levelNumberLable) = (window, window.Title);
        pause.FuelAndCoinsPanel = WindowPieces.Wallet(window);

        Ui.Title("PAUSED", 44).At(window, 0, 110);
        // The crossed-out state comes first because the toggle is on for silence. The new value is
        // ignored, as the race's action takes none.
        pause.SoundBtn = Ui.RoundToggle("Sound", Icon.SoundOff, Icon.Sound, onChange: _ => pause.OnSoundClick()).Keys(Key.S);
        pause.MusicBtn = Ui.RoundToggle("Music", Icon.MusicOff, Icon.Music, onChange: _ => pause.OnMusicClick()).Keys(Key.M);
        Ui.Row(40, Switch(pause.SoundBtn, Key.S, "Sound"), Switch(pause.MusicBtn, Key.M, "Music")).At(window, 0, 30);

        var levels = WindowPieces.Round("Levels", Icon.Levels, pause.onLevelsClick, Hue.Blue, Key.L, "Levels");
        var restart = WindowPieces.Round("Restart", Icon.Restart, pause.onRestartClick, Hue.Blue, Key.R, "Restart");
        var resume = Ui.WideButton("Resume", Icon.Play, pause.onResumeClick, "RESUME", Hue.Green, 240).Keys(Key.Enter);
        Ui.Keycap(Key.Enter).At(resume, Anchor.TopRight, -6, -2);
        window.Row(levels, restart, resume);
        pause.RestartCost = WindowPieces.RestartCost(restart);
        (pause.objResume, pause.objRestart) = (resume.Object, restart.Object);
        pause.FuelCan = WindowPieces.FuelCan(window);
        window.Hidden();
        return pause;
    }

    /// <summary>
    /// Changes the toggle in place and returns it, so that it can stand inside the Row call. The
    /// key given here is only drawn; the one that works is set by Keys, and the two must match.
    /// </summary>
    private static Toggle Switch(Toggle toggle, Key key, string caption)
    {
        toggle.WithCaption(caption, 22);
        Ui.Keycap(key).At(toggle, Anchor.TopRight, -2, -2);
        return toggle;
    }
}
