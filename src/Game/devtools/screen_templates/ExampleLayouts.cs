/*
 * Builds the five template screens and registers them as scenes. Each builder makes a backdrop
 * through Stage, adds the example component to it and then creates the widgets, since their click
 * handlers are methods of that component. The widgets are stored in the component's fields,
 * through which its handlers reach them. Dialogs and panels are built with the screen and hidden,
 * ready to be switched on.
 */
namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>The scenes of the screen templates: plain screens whose buttons call the handlers.</summary>
public static class ExampleLayouts
{
    /// <summary>
    /// Must name the same scenes as Register, because the developers' list loads them by these
    /// strings.
    /// </summary>
    public static readonly string[] Scenes =
        [nameof(InterfaceExample), nameof(LevelsExample), nameof(MenuExample), nameof(SplashExample), nameof(GameExample)];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(InterfaceExample), Interface);
        catalog.AddScene(nameof(LevelsExample), Levels);
        catalog.AddScene(nameof(MenuExample), Menu);
        catalog.AddScene(nameof(SplashExample), Splash);
        catalog.AddScene(nameof(GameExample), Game);
    }

    private static void Interface()
    {
        var screen = Stage("INTERFACE");
        var example = screen.Object.Add<InterfaceExample>();
        example.ButtonStart = Wide("Start", example.OnButtonStartClick).At(screen, -150, 0);
        example.ButtonPause = Ui.RoundButton("Pause", Icon.Pause, example.OnButtonPauseClick, radius: 30).At(screen, Anchor.TopRight, -52, -46);
        var dialog = Ui.Window("DialogPanel", Ui.Raw("PAUSE"), 560, 300);
        // The root is kept so that the handlers can show or hide the whole window in one call.
        example.DialogPanel = dialog.Root;
        example.ButtonResume = Wide("Resume", example.OnButtonResumeClick);
        example.ButtonRestart = Wide("Restart", example.OnButtonRestartClick);
        example.ButtonLevels = Wide("Levels", example.OnButtonLevelsClick);
        dialog.Row(example.ButtonLevels, example.ButtonRestart, example.ButtonResume);
        // Starts hidden; OnButtonPauseClick shows it and OnButtonResumeClick hides it again.
        dialog.Root.SetActive(false);
    }

    private static void Levels()
    {
        var screen = Stage("LEVELS");
        var example = screen.Object.Add<LevelsExample>();
        // Each assignment also yields its button as an argument, so the field is filled and the
        // row built together, and the order here is the order in the row.
        Ui.Row(
                20,
                example.ButtonBack = Wide("Back", example.OnButtonBackClick),
                example.ButtonShop = Wide("Shop", example.OnButtonShopClick),
                example.ButtonMoreGames = Wide("More games", example.OnButtonMoreGamesClick),
                example.ButtonLevel = Wide("Level", example.OnButtonLevelClick))
            .At(screen);
    }

    private static void Menu()
    {
        var screen = Stage("MENU");
        var example = screen.Object.Add<MenuExample>();
        Ui.Column(
                16,
                example.ButtonPlay = Wide("Play", example.OnButtonPlayClick),
                example.ButtonMoreGames = Wide("More games", example.OnButtonMoreGamesClick),
                example.ButtonSettings = Wide("Settings", example.OnButtonSettingsClick))
            .At(screen);
        var panel = Ui.Paper(640, 300).Named("PanelSettings").At(screen);
        example.PanelSettings = panel.Object;
        example.ButtonMusic = Wide("Music", example.OnButtonButtonMusicClick);
        example.ButtonSound = Wide("Sound", example.OnButtonButtonSoundClick);
        // The ticks sit on the faces of the two buttons, so both must exist first. Music is at
        // index 0 and sound at 1.
        example.CheckMarks = [Tick(example.ButtonMusic), Tick(example.ButtonSound)];
        Ui.Grid(2, 16,
                example.ButtonMusic,
                example.ButtonSound,
                example.ButtonCredits = Wide("Credits", example.OnButtonButtonCreditsClick),
                example.ButtonReset = Wide("Reset", example.OnButtonButtonResetClick))
            .At(panel, 0, 30);
        example.ButtonClose = Ui.RoundButton("Close", Icon.Close, example.OnButtonCloseClick, Hue.Red, 30).At(panel, Anchor.TopRight, -10, -10);
        // Hidden only after everything has been placed on it, so the menu opens with the column
        // alone.
        panel.Object.SetActive(false);
    }

    private static void Splash()
    {
        var screen = Stage("");
        var example = screen.Object.Add<SplashExample>();
        example.Logo1 = Brand.Logo(0.8f).At(screen, 0, 20);
        example.Logo2 = Ui.Image("brand/hero").At(screen, 0, 0);
    }

    private static void Game()
    {
        // No widgets are built here: the component's OnStart makes the GAMEexample loader, which
        // draws its own buttons in each frame.
        Stage("GAME").Object.Add<GameExample>();
    }

    /// <summary>
    /// Within this class the plain name Stage means this method, so the class that loads scenes
    /// cannot be reached by it here.
    /// </summary>
    private static Box Stage(string title)
    {
        var screen = Brand.Backdrop("Example", raysY: 60);
        // An empty title gives a bare backdrop instead of an empty ribbon.
        if (title.Length > 0)
        {
            Ui.Ribbon(Ui.Raw(title), 460, Hue.Purple).At(screen, Anchor.Top, 0, -90);
        }

        return screen;
    }

    /// <summary>
    /// The label is put in capitals while the object keeps the text as given. The invariant rules
    /// keep Music as MUSIC under a Turkish culture too, where i would become a dotted capital.
    /// </summary>
    private static Button Wide(string text, Action onClick) =>
        Ui.TextButton(Ui.Raw(text.ToUpperInvariant()), onClick, Hue.Blue, 240, 70).Named(text);

    /// <summary>
    /// Returns the scene object, not the image, because CheckMarks holds objects.
    /// </summary>
    private static SceneObject Tick(Button button) =>
        Ui.Image(Icon.Check, 34).Tinted(Palette.Green).At(button.Face().Cap, Anchor.Right, -20, 0).Object;
}
