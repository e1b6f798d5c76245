/*
 * Sets up the comic page and hands its pieces to a ComicsController. The panels and the tap area
 * start hidden; the controller shows the panels one by one and the tap area last.
 */
namespace Skidfray.Meta.Comics;

/// <summary>A comic page of five panels: three across the top, two wide ones below.</summary>
public static class ComicsScene
{
    public const string Name = "Comics";

    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night);
        var screen = Ui.Screen("Comics");
        Ui.Backdrop("comics/page").At(screen);
        var story = screen.Object.Add<ComicsController>();

        // List order is story order. The controller takes the pause for each panel from Pauses by
        // the same index, so a sixth panel would need a sixth pause.
        story.contentList =
        [
            ComicsPanels.Heist().At(screen, -418, 178).Object,
            ComicsPanels.Alarm().At(screen, 0, 178).Object,
            ComicsPanels.Awakening().At(screen, 418, 178).Object,
            ComicsPanels.Panic().At(screen, -314, -178).Object,
            ComicsPanels.Chomp().At(screen, 314, -178).Object,
        ];
        foreach (var panel in story.contentList)
        {
            panel.SetActive(false);
        }

        var tap = Ui.HitArea("TapToGoOn", Screen.Width, Screen.Height, story.OnBtnClick).At(screen);
        Ui.Tag("TAP TO RACE", 250, Hue.Green).At(tap, Anchor.Bottom, 470, 30).Pulsing(0.06f, 0.8f);
        story.tapArea = tap.Hidden().Object;
    }
}
