/*
 * Builds the settings panel, hidden, and returns the Options component that drives it. The order
 * matters: the window comes first, then the component on its root, then the four faces, because
 * each face takes a method of that component as its callback. The faces are then stored in the
 * component's fields.
 */
namespace Skidfray.Party.Menu;

/// <summary>The party's options: sound and vibration, each a pair of faces, on and off.</summary>
internal static class OptionsWindow
{
    public static Options Build(Box screen)
    {
        var window = Ui.Window("OptionsPanel", Ui.Raw("设置"), 560, 340, Hue.Blue);
        window.Root.SetParent(screen.Object, keepWorldPose: false);
        Ui.Caption(Ui.Raw("OPTIONS"), 20).At(window.Panel, 0, 118);
        var options = window.Root.Add<Options>(panel =>
        {
            (panel.ButtonSound, panel.ButtonBackSound, panel.OpenOptionsSound) = ("party_button", "party_button_back", "party_open_panel");
            panel.OptionsPanel = window.Root;
        });
        window.Root.Add<SoundSource>();

        // A face shows the present state, so a click on it asks for the opposite: SoundOn calls
        // OffAllSound. Both faces of a pair share one place, so one of them has to be hidden.
        options.SoundButtonOn = Switch(window.Panel, "SoundOn", Icon.Sound, Hue.Green, -110, options.OffAllSound);
        options.SoundButtonOff = Switch(window.Panel, "SoundOff", Icon.SoundOff, Hue.Grey, -110, options.OnAllSound);
        options.VButtonOn = Switch(window.Panel, "VibrationOn", Icon.Vibration, Hue.Green, 110, options.OffVibration);
        options.VButtonOff = Switch(window.Panel, "VibrationOff", Icon.VibrationOff, Hue.Grey, 110, options.OnVibration);
        Ui.Bilingual("声音", "SOUND", 26, 200).At(window.Panel, -110, -110);
        Ui.Bilingual("振动", "VIBRATION", 26, 200).At(window.Panel, 110, -110);
        options.SoundButtonOff.SetActive(false);
        options.VButtonOff.SetActive(false);
        window.CloseButton(options.CloseOptionsPanel);
        window.Root.SetActive(false);
        return options;
    }

    private static SceneObject Switch(Box panel, string name, Sprite icon, Hue hue, float x, Action flip) =>
        Ui.RoundButton(name, icon, flip, hue, 52).At(panel, x, 10).Object;
}
