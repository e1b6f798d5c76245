/*
 * Builds the pause, win and lost windows under the Pause object and stores each root where it is
 * later needed: in Pause for the pause window, in the GameManager for the two results. All three
 * are built complete and then switched off, so showing one only takes activating its root. Tally,
 * ResultButtons and Videos make the parts that both result windows share, and their arguments
 * carry the differences.
 */
namespace Skidfray.Party.Driving.Run;

/// <summary>The pause window and the two result windows, each with coins and distance in numbers and pictures.</summary>
internal static class RunWindows
{
    public static SceneObject Build(GameManager run, Pause pause)
    {
        var windows = pause.Object;
        // Pause gets its window's root here, and its Retry, Exit and Resume handlers are already
        // tied to the buttons inside.
        pause.PauseMen = Paused(pause).Root;
        pause.PauseMen.SetParent(windows);

        var win = Ui.Window("Win_Menu", Ui.Raw("到达终点!"), 620, 400, Hue.Green);
        win.Root.SetParent(windows);
        Ui.Caption("FINISH!", 20).At(win, Anchor.Top, 0, -60);
        win.Behind(Ui.Rays(760, Palette.Yellow.WithAlpha(0.5f)), 0, 10);
        Ui.Image("hub/jeep", 124).At(win, 0, 74).Bobbing(2, 4, 0.7f);
        (run.ShowEarnCoin1, run.ShowDistance1) = Tally(win, lower: 20);
        ResultButtons(win, pause);
        Videos(win.Root, " (1)");
        // The sound is set to play on activation, so it is heard when the window is shown and
        // needs no call from the run.
        win.Root.Add<SoundSource>(fanfare => (fanfare.Clip, fanfare.PlayOnActivation) = ("drive_win", true));
        run.youWinMenu = win.Root;
        win.Root.SetActive(false);

        var lost = Ui.Window("Lost_Menu", Ui.Raw("游戏结束"), 620, 400, Hue.Red);
        lost.Root.SetParent(windows);
        // The title starts empty. The same label goes to the GameManager and to DieReasonCaption,
        // so both work on one text.
        run.DieReason = Ui.Title(Ui.Raw(""), 40).At(lost, Anchor.Top, 0, -72);
        lost.Root.Add<DieReasonCaption>().Reason = run.DieReason;
        (run.ShowEarnCoin2, run.ShowDistance2) = Tally(lost, lower: 30);
        ResultButtons(lost, pause);
        // The suffix keeps the two windows' videos apart by name: "Video1 (1)" belongs to the win
        // window, plain "Video1" to the lost one.
        Videos(lost.Root, "");
        lost.Root.Add<SoundSource>(sigh => (sigh.Clip, sigh.PlayOnActivation) = ("drive_lose", true));
        run.youLostMenu = lost.Root;
        lost.Root.SetActive(false);
        return windows;
    }

    private static Window Paused(Pause pause)
    {
        var window = Ui.Window("Pause_Menu", Ui.Raw("暂停"), 560, 300, Hue.Blue);
        Ui.Caption("PAUSED", 20).At(window, Anchor.Top, 0, -60);
        Ui.Image(Icon.Pause, 110).At(window, 0, 30).Pulsing(0.04f);
        Ui.Row(
                70,
                Ui.RoundButton("Retry", Icon.Restart, pause.Retry).WithCaption("重来 RETRY", 17),
                Ui.RoundButton("Exit", Icon.Home, pause.Exit, Hue.Orange).WithCaption("主页 HOME", 17),
                Ui.BilingualButton("Resume", "继续", "RESUME", pause.Resume, width: 200).Keys(Key.Enter))
            .At(window, Anchor.Bottom, 0, 12);
        window.Root.SetActive(false);
        return window;
    }

    /// <summary>
    /// Returns the two empty number labels for the caller to store. A larger lower moves both rows
    /// down: 20 puts the coins at 20 and the distance at -36, while 30 gives 10 and -46.
    /// </summary>
    private static (Label Coins, Label Distance) Tally(Window window, float lower = 0)
    {
        var coins = Ui.TallyRow(Ui.Raw(""), Icon.Coin, width: 440).At(window, 0, 40 - lower);
        Ui.Caption("COINS", 15).At(window, -122, 40 - lower);
        var distance = Ui.TallyRow(Ui.Raw(""), Icon.Flag, width: 440).At(window, 0, -16 - lower);
        Ui.Caption("DISTANCE", 15).At(window, -108, -16 - lower);
        return (coins, distance);
    }

    private static void ResultButtons(Window window, Pause pause) => Ui.Row(
            90,
            Ui.RoundButton("Retry", Icon.Restart, pause.Retry).WithCaption("重来 RETRY", 17),
            Ui.RoundButton("Exit", Icon.Home, pause.Exit, Hue.Orange).WithCaption("主页 HOME", 17))
        .At(window, Anchor.Bottom, 0, 12);

    // The coin videos hang on the window's root, where the pause menu looks for them.
    private static void Videos(SceneObject root, string suffix)
    {
        var screen = root.Require<Box>();
        // Both videos start hidden, one at each side of the window.
        Video("Video1" + suffix).At(screen, -420, -40).Hidden();
        Video("Video2" + suffix).At(screen, 420, -40).Hidden();
    }

    private static Button Video(string name) =>
        Ui.WideButton(name, Icon.Video, text: Ui.Raw("+5000"), hue: Hue.Purple, width: 190, height: 70)
            .WithCaption("看视频 WATCH", 16).PopIn();
}
