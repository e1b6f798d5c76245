namespace Skidfray.Look;

/// <summary>
/// The pieces that every screen is made of. Each call makes one piece without a parent and returns the component that game
/// code works with; <see cref="Placement"/> puts it in its place. See docs/interface.md.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas the size of the screen.</summary>
    public static Box Screen(string name, float depth = Depths.Screen)
    {
        var screen = Group(name, Canvas.Area.Width, Canvas.Area.Height);
        screen.Object.Add<Canvas>(canvas => canvas.Depth = depth);
        return screen;
    }

    /// <summary>A framed sheet over a dimmer, on a canvas of its own. With a title it fits the screen up to 540 high.</summary>
    public static Window Window(
        string name,
        Wording title = default,
        float width = 640,
        float height = 440,
        Hue hue = Hue.Red,
        float depth = Depths.Window)
    {
        var root = Screen(name, depth);
        var dimmer = Dimmer().At(root);
        var panel = Group("Panel", width, height).At(root, 0, title.IsGiven ? -8 : 0);
        Image("ui/window", width + 10, height + 21).Named("Frame").At(panel, 0, -5.5f).Box.Blocks = true;
        var ribbon = WindowRibbon(title, width, hue).At(panel, Anchor.Top, 0, -5);
        if (!title.IsGiven)
        {
            ribbon.Hidden();
            Image("ui/fangs").At(panel, Anchor.TopLeft, 78, -22);
            Image("ui/fangs").At(panel, Anchor.TopRight, -78, -22);
        }

        var still = dimmer.Object.Add<StillBeneath>();
        return root.Object.Add<Window>(window => (window.Dimmer, window.Still, window.Panel, window.Title) = (dimmer, still, panel, ribbon));
    }

    /// <summary>An empty box that holds other pieces.</summary>
    public static Box Group(string name, float width = 0, float height = 0) =>
        new SceneObject(name).Add<Box>(box => box.Size = new Vector2(width, height));

    /// <summary>An invisible sheet over the whole screen that keeps pointer and keys from everything behind it.</summary>
    public static Box Blocker(string name = "Blocker")
    {
        var blocker = Group(name, Canvas.Area.Width, Canvas.Area.Height);
        blocker.Blocks = true;
        return blocker;
    }

    /// <summary>A blocker that darkens what lies behind it.</summary>
    public static Image Dimmer() => Blocker("Dimmer").Object.Add<Image>().Tinted(Palette.Dimmer);

    public static Flow Row(float gap, params Piece[] items) => Grid(0, gap, items).Named("Row");

    public static Flow Column(float gap, params Piece[] items) => Grid(1, gap, items).Named("Column");

    /// <summary>Rows of some pieces each, centred on its position. More can be added later with <c>At(grid)</c>.</summary>
    public static Flow Grid(int columns, float gap, params Piece[] items)
    {
        var flow = Group("Grid").Object.Add<Flow>();
        (flow.Columns, flow.Gap) = (columns, new Vector2(gap));
        Array.ForEach(items, item => item.Object.SetParent(flow.Object, keepWorldPose: false));
        flow.Arrange();
        return flow;
    }

    /// <summary>Shows part of a taller (or wider) piece, such as a column, with a thumb beside it while there is more.</summary>
    public static ScrollView Scroll(string name, float width, float height, Piece content, bool horizontal = false)
    {
        var view = Group(name, width, height);
        var inside = content.Object.Require<Box>().At(view);
        var thumb = Rounded(Palette.FaintText, 0, 0, cornerRadius: 4).Named("Thumb").At(view);
        var scroll = view.Object.Add<ScrollView>(added => (added.Content, added.IsHorizontal) = (inside, horizontal));
        thumb.Object.Add<ScrollThumb>(added => added.View = scroll);
        return scroll;
    }

    // A ribbon spans its window, and is drawn smaller on a narrow one. On a very wide one its tails would leave the screen.
    private static Label WindowRibbon(Wording title, float windowWidth, Hue hue)
    {
        const float drawnWidth = 640;
        const float widestSpanned = 1000;
        const float smallestScale = 0.72f;
        var scale = Math.Clamp(windowWidth / drawnWidth, smallestScale, 1);
        return Ribbon(title, windowWidth > widestSpanned ? drawnWidth : windowWidth / scale, hue).Named("Title").Scaled(scale);
    }
}
