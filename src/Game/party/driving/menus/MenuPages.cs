/*
 * Makes full-screen pages under one box and moves between them by switching objects on and off.
 * The other pages are built first, since Main takes them as arguments, and Main then sets
 * MainPage. Open and Close use MainPage, so neither may run before Main has.
 */
namespace Skidfray.Party.Driving.Menus;

/// <summary>The pages of the older menus, all the size of the screen, and the main page that leads to them.</summary>
internal sealed class MenuPages(Box screen)
{
    /// <summary>
    /// Null until Main has run; back buttons made earlier are fine, as they read it only when
    /// pressed.
    /// </summary>
    public SceneObject MainPage { get; private set; } = null!;

    public static void Main(MenuPages pages, SceneObject levels, SceneObject cars, SceneObject settings)
    {
        var page = pages.Page("Main", "越野长途", "LONG HAUL · CLASSIC MENU");
        // Page returns every page hidden, and this one is the first to be seen.
        page.Object.SetActive(true);
        Ui.Image("hub/jeep", 300).At(page, -340, -40).Bobbing(2, 5, 0.6f);
        // PLAY and CARS go through Open, which hides this page; SETTINGS leaves it active.
        Ui.Column(
                16,
                Ui.BilingualButton("Play", "开始", "PLAY", () => pages.Open(levels), Hue.Green, 280, 92).WithKeycap(Key.Enter),
                Ui.BilingualButton("Cars", "车库", "CARS", () => pages.Open(cars), Hue.Orange, 280, 92),
                Ui.BilingualButton("Settings", "设置", "SETTINGS", () => settings.SetActive(true), Hue.Blue, 280, 92))
            .At(page, 160, -40);
        Ui.RoundButton("Home", Icon.Home, BackHome.LoadHome, Hue.Red, 34).WithKeycap(Key.Escape).At(page, Anchor.TopLeft, 60, -54);
        pages.MainPage = page.Object;
    }

    /// <summary>A hidden page with its ribbon and its English line.</summary>
    public Box Page(string name, string chinese, string english)
    {
        var page = Ui.Group(name, Screen.Width, Screen.Height).At(screen);
        Ui.Ribbon(Ui.Raw(chinese), 420, Hue.Purple).Scaled(0.8f).At(page, Anchor.Top, 0, -62);
        Ui.Caption(Ui.Raw(english), 18).At(page, Anchor.Top, 0, -118);
        page.Object.SetActive(false);
        return page;
    }

    public void Open(SceneObject page)
    {
        // Hides the main page alone, so opening one page from another would leave both active.
        MainPage.SetActive(false);
        page.SetActive(true);
    }

    /// <summary>A button back to the main page.</summary>
    public void BackButton(Box page) =>
        Ui.RoundButton("Back", Icon.Back, () => Close(page.Object), Hue.Red, 34).WithKeycap(Key.Escape).At(page, Anchor.TopLeft, 60, -54);

    /// <summary>
    /// Leads to the main page whichever page came before.
    /// </summary>
    public void Close(SceneObject page)
    {
        page.SetActive(false);
        MainPage.SetActive(true);
    }
}
