/*
 * Builds the settings window and hands its widgets to the menu, which does the work when they are
 * used. Build lays out the frame and the two switches, and calls Flags, Outside and Reset for the
 * rest. MenuViewCanvas reads the fields filled here whenever the settings open, so a widget
 * dropped from this layout leaves a null field there.
 */
using Skidfray.Services.CrossPromo;
using Skidfray.Services.Rating;
using Skidfray.Shell.Consent;

namespace Skidfray.Meta.Menu;

/// <summary>The settings window: music and sound, the flags of every language, and a reset that asks first.</summary>
internal static class MenuSettings
{
    private const int FlagsPerRow = 8;

    public static Window Build(MenuViewCanvas menu, GDPR_Controller consent)
    {
        var window = Ui.Window("Settings", "SETTINGS", 760, 500, Hue.Blue);
        window.CloseButton(menu.HideSettingsPanel);
        var paper = Ui.Paper(680, 400).At(window, 0, 6);
        // Taps on this corner of the paper feed the countdown in MenuLogic that installs the
        // developer panel.
        Ui.HitArea("Secret", 90, 90, menu.OnButtonCheatClick).At(paper, Anchor.TopLeft, 45, -45);

        // The switch is on when the music is muted, which is why the handler is
        // OnButtonMusicToggled: it turns the value round before saving. The sound switch below
        // works the same way.
        menu.toggleMusic = Ui.RoundToggle("Music", Icon.MusicOff, Icon.Music, onChange: menu.OnButtonMusicToggled, radius: 38)
            .At(paper, -250, 112);
        Ui.Text("MUSIC", 24).Aligned(Anchor.Left).At(paper, -196, 112);
        menu.toggleSound = Ui.RoundToggle("Sound", Icon.SoundOff, Icon.Sound, onChange: menu.OnButtonSoundToggled, radius: 38)
            .At(paper, 60, 112);
        Ui.Text("SOUND", 24).Aligned(Anchor.Left).At(paper, 114, 112);

        Ui.Stripe(620, 112).At(paper, 0, 0);
        Flags(menu).At(paper, 0, 0);

        // Beside the reset, under its question while it is asked.
        Outside(menu).At(paper, 0, -120);
        Reset(menu).At(paper, 0, -128);
        // Made without a handler and given to the consent component instead.
        consent._showGdprBtn = Ui.RoundButton("Privacy", Icon.Shield, null, Hue.Teal, 30).At(paper, Anchor.TopRight, -44, -40)
            .WithCaption("PRIVACY", 16);
        return window;
    }

    // The store's pages: rating this game, unless the player asked never to be asked, and the series' second game.
    private static Box Outside(MenuViewCanvas menu)
    {
        var outside = Ui.Group("Outside", 620, 100);
        // The menu keeps this button because its OnFrame hides it as soon as the rating is no
        // longer offered.
        menu.btnRateUs = Ui.RoundButton("RateUs", Icon.Star, RateUsWindow.ShowWindow, Hue.Yellow, 30).At(outside, -250, 0)
            .WithCaption("RATE US", 16);
        var second = Ui.RoundButton("SecondGame", Icon.Gamepad, null, Hue.Purple, 30).At(outside, 250, 0).WithCaption("LONG HAUL", 16);
        linkMrn2.AttachTo(second);
        return outside;
    }

    private static Flow Flags(MenuViewCanvas menu)
    {
        var flags = Ui.Grid(FlagsPerRow, 10).Named("Flags");
        foreach (var code in Texts.Languages)
        {
            // The menu finds the current flag by the ending "/" plus the language code, so the
            // code must stay the last part of this path.
            var sprite = "flags/" + code;
            menu.flagSprites.Add(sprite);
            Ui.Button(code, Ui.Image(sprite, 60, 42), () => menu.OnFlagClick(code)).At(flags);
        }

        // Arranged once, after the last flag has been added.
        flags.Arrange();
        return flags;
    }

    private static Box Reset(MenuViewCanvas menu)
    {
        // The question, YES and NO are built visible; ShowSettingsPanel hides them through
        // OnButtonResetNoClick before it opens the window. YES and NO belong to this group and not
        // to the question's paper, so each has to be shown and hidden by itself.
        var reset = Ui.Group("Reset", 620, 100);
        Ui.WideButton("ResetProgress", Icon.Restart, menu.OnButtonResetClick, "RESET PROGRESS", Hue.Red, 320, 64).At(reset);
        var question = Ui.Paper(640, 104).Named("Question").At(reset);
        Ui.Text("Erase all progress of all three games?", 22, 300).At(question, -150, 0);
        menu.resetQuestion = question.Object;
        menu.btnResetGameYes = Ui.TextButton("YES", menu.OnButtonResetYesClick, Hue.Red, 130, 60).At(reset, 100, 0);
        menu.btnResetGameNo = Ui.TextButton("NO", menu.OnButtonResetNoClick, Hue.Green, 130, 60).At(reset, 245, 0);
        menu.btnGameCleared = Ui.Tag("Progress cleared", 260, Hue.Green).At(reset, 0, 50).Hidden().Object;
        return reset;
    }
}
