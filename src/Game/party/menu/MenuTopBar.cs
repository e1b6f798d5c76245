/*
 * Places three round buttons in the upper corners of the given screen and builds the two windows
 * behind the gear and info buttons. The hub and gear buttons call Options directly. The info
 * button goes through the bridge, which finds the window by name, so that window has to hang under
 * the screen.
 */
using Skidfray.Party.Host;

namespace Skidfray.Party.Menu;

/// <summary>The menu's corners: the way back to the hub, the options and the information about the party.</summary>
internal static class MenuTopBar
{
    public static void Build(Box screen, Service_party bridge)
    {
        Ui.RoundButton("Exit", Icon.Home, Options.OutMoreGame, Hue.Red, 34)
            .At(screen, Anchor.TopLeft, 62, -56).WithCaption(Ui.Raw("HUB"), 16);
        // Comes before the gear button, which takes a method of the returned Options as its
        // callback.
        var options = OptionsWindow.Build(screen);
        Ui.RoundButton("OptionsButton", Icon.Gear, options.OpenOption, Hue.Blue, 34)
            .At(screen, Anchor.TopRight, -62, -56).WithCaption(Ui.Raw("OPTIONS"), 16);
        Ui.RoundButton("InfoButton", Icon.Info, bridge.OpenInfo, Hue.Teal, 30)
            .At(screen, Anchor.TopRight, -150, -56).WithCaption(Ui.Raw("ABOUT"), 16);
        InformationWindow(screen);
    }

    // The bridge opens it by its path, "Canvas/Information".
    private static void InformationWindow(Box screen)
    {
        // Renaming this object, or hanging it elsewhere than on the screen, would break that path.
        var info = Ui.Window("Information", Ui.Raw("派对游戏"), 620, 340, Hue.Teal);
        info.Root.SetParent(screen.Object, keepWorldPose: false);
        Ui.Caption(Ui.Raw("JUBILARK PARTY"), 20).At(info.Panel, 0, 118);
        Ui.Paragraph(Ui.Raw("一到四人同用一个键盘。\nUp to four players share one keyboard: Red WASD, Blue arrows, Green IJKL, Yellow TFGH or the keypad. Bots fill the empty seats."), 540, 170, 20).At(info.Panel, 0, -30);
        // Hides the window and keeps it, so the same one can be opened again.
        info.CloseButton(() => info.Root.SetActive(false));
        info.Root.SetActive(false);
    }
}
