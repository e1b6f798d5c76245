/*
 * Puts up the developers' data screen and hands its controls to the DebugSceneView that it adds.
 * Build makes the backdrop, a paper with a scrolling list, the buttons and a loader. Row makes the
 * one row in that list, a template that the view copies for each file and then hides.
 */
namespace Skidfray.Devtools.Data;

public static class DebugSceneLayout
{
    public const string Name = "DebugScene";

    private const float ListWidth = 980;
    private const float ListHeight = 420;

    public static void Build()
    {
        var screen = Brand.Backdrop("DebugScene", raysY: 60);
        // The view is added before its controls exist, so its fields have to be filled before
        // OnStart runs, which uses the toggle and the buttons at once.
        var view = screen.Object.Add<DebugSceneView>();
        Ui.Ribbon(Ui.Raw("DATA FILES"), 520, Hue.Blue).At(screen, Anchor.Top, 0, -64);

        var paper = Ui.Paper(ListWidth + 40, ListHeight + 60).At(screen, 0, 10);
        Ui.Text(Ui.Raw("FILE"), 18).Aligned(Anchor.Left).At(paper, Anchor.TopLeft, 60, -26);
        Ui.Text(Ui.Raw("CACHED"), 18).At(paper, Anchor.Top, 40, -26);
        Ui.Text(Ui.Raw("SERVER"), 18).At(paper, Anchor.TopRight, -130, -26);
        var rows = Ui.Group("Rows", ListWidth, DebugSceneView.RowPitch).Pivoted(Anchor.Top);
        // The view steps its copies down from here by whole pitches and sizes the list by the same
        // constant, so a new row height has to go through RowPitch.
        view.configNodeView = Row().At(rows, 0, -DebugSceneView.RowPitch / 2);
        Ui.Scroll("List", ListWidth, ListHeight, rows).At(paper, 0, -14);
        view.rectScroll = rows;
        view.emptyNote = Ui.Text(Ui.Raw(""), 26, 800).At(paper);

        var cache = Ui.Group("Cache", 260, 60).At(screen, Anchor.Bottom, 420, 64);
        view.toggle = Ui.Toggle("UseCache").At(cache, Anchor.Left, 46);
        Ui.Caption(Ui.Raw("USE CACHE"), 22).At(cache, Anchor.Left, 170);
        Ui.Row(
                20,
                view.backButton = Ui.WideButton("Back", Icon.Back, null, Ui.Raw("BACK"), Hue.Blue, 200, 70).Keys(Key.Escape),
                view.loadAllButton = Ui.WideButton("LoadAll", Icon.Down, null, Ui.Raw("LOAD ALL"), Hue.Green, 240, 70),
                view.clearButton = Ui.WideButton("Clear", Icon.Close, null, Ui.Raw("CLEAR"), Hue.Red, 200, 70))
            .At(screen, Anchor.Bottom, -130, 64);

        // The view reads this object's active state as the sign of a running fetch, so it is kept
        // apart from the screen itself.
        var loader = Ui.Screen("Loader", Depths.Overlay);
        Ui.Dimmer().At(loader);
        Brand.Spinner().At(loader);
        view.loader = loader.Object;
    }

    private static DebugSceneConfigNode Row()
    {
        // Five less than the pitch of 47 leaves a gap between rows.
        var row = Ui.Stripe(ListWidth - 20, DebugSceneView.RowPitch - 5).Named("Row");
        var node = row.Object.Add<DebugSceneConfigNode>();
        node.nameText = Ui.Text(Ui.Raw(""), 20, 420).Aligned(Anchor.Left).At(row, Anchor.Left, 230);
        node.cacheDateText = Ui.Text(Ui.Raw(""), 20, 200).At(row, 90, 0);
        node.loadButton = Ui.WideButton("Load", null, null, Ui.Raw(" "), Hue.Green, 190, 38).At(row, Anchor.Right, -105);
        node.loadButtonText = node.loadButton.Face().Label;
        return node;
    }
}
