/*
 * Checks text wrapping, number labels, sliced images, clipping and grid layout by the numbers that
 * come out. A test builds boxes under the canvas of UiBench and, where layout or drawing is
 * involved, runs a frame before reading the draw list or the positions. Expected values follow
 * from the box sizes and a 1280 by 720 screen with the canvas origin at its centre.
 */
namespace Skidfray.Engine.Tests.Ui;

// Without built content every letter is half an em wide.
public sealed class LayoutTests : UiBench
{
    /// <summary>
    /// At size 20 a letter is 10 wide, so 85 holds eight. In the third row the eighth character
    /// moves down with the comma, which may not begin a line. The sixteen-letter word has no place
    /// to break and shrinks instead. A height of 0 sets no limit, while 30 makes the last text
    /// shrink until its eleven letters fit on one line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 0, "aaa bbb|ccc", false)]
    [InlineData("a\n\nb", 0, "a|b", false)]
    [InlineData("一二三四五六七八，九", 0, "一二三四五六七|八，九", false)]
    [InlineData("abcdefghijklmnop", 0, "abcdefghijklmnop", true)]
    [InlineData("aaa bbb ccc", 30, "aaa bbb ccc", true)]
    public void LabelsWrapAndShrinkToFit(string text, float height, string lines, bool shrinks)
    {
        var label = AddBox("Label", 85, height).Object.Add<Label>();
        (label.Text, label.Style, label.Wraps) = (text, new TextStyle(FontFace.Label, 20, Color.White), true);
        Run.Frames();
        var runs = Run.Runtime.DrawList.Texts.ToArray();
        Assert.Equal(lines, string.Join('|', runs.Select(run => run.Line)));
        Assert.Equal(shrinks, runs[0].Style.Size < 20);
        Assert.InRange(label.TextSize.X, 1, 85);
    }

    [Theory]
    [InlineData("* M", 1235, "1235 M")]
    [InlineData("PART */4", 2, "PART 2/4")]
    [InlineData("250", 3, "3")]
    public void ANumberFillsTheStarOfATextOrElseReplacesIt(string text, int number, string shown)
    {
        var label = AddBox("Label", 200, 40).Object.Add<Label>();
        label.Text = text;
        label.Number = number;
        // Another number in between shows that the star is filled from the text as it was set, not
        // from the text last shown, which has no star left.
        label.Number = number + 1;
        label.Number = number;
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void AFilledSlicedImageKeepsItsBordersAndInheritsOpacity()
    {
        var image = AddBox("Bar", 200, 20).Object.Add<Image>();
        image.Sprite = Sprite.Of(new Texture(40, 20), 0, 0, 40, 20) with { Slice = new Borders(10, 0, 10, 0) };
        (image.Fill, Root.Opacity) = (0.5f, 0.5f);
        Run.Frames();
        var corners = Run.Runtime.DrawList.Vertices.ToArray();
        var columns = corners.Select(corner => (corner.Position.X, corner.Uv.X)).Distinct();
        // The bar runs from 540 to 740 and half of it ends at 640. The left border keeps its 10
        // units and a quarter of the texture, and 640 is halfway through the stretched middle, so
        // U is 0.5 there. The right border is not reached.
        Assert.Equal([(540, 0), (550, 0.25f), (640, 0.5f)], columns);
        // The root's opacity of 0.5 gives an alpha of 128 in the top byte.
        Assert.All(corners, corner => Assert.Equal(128u, corner.Color >> 24));
    }

    [Fact]
    public void WorldSpritesUnderACanvasKeepTheirOrderAndAreClipped()
    {
        // Separate textures keep the two sprites in separate commands, so their order can be read.
        // The front one is added first, so it is the order number that puts it last.
        Sprite front = Sprite.Of(new Texture(1, 1), 0, 0, 1, 1), back = Sprite.Of(new Texture(1, 1), 0, 0, 1, 1);
        var frame = AddBox("Frame", 100, 100);
        frame.Clips = true;
        frame.Object.AddSprite("Front", front, order: 2);
        frame.Object.AddSprite("Back", back, order: 1);
        Camera.CreateMain(5, Color.Black);
        Run.Frames();
        var commands = Run.Runtime.DrawList.Commands.ToArray();
        Assert.Equal([back.Texture, front.Texture], commands.Select(command => command.Texture));
        Assert.All(commands, command => Assert.Equal(frame.ScreenRect, command.Clip));
    }

    [Fact]
    public void AGridClosesUpWhenAChildIsHiddenAndAnchorsFollowItsSize()
    {
        var grid = AddBox("Grid", 0, 0).Object.Add<Flow>(flow => (flow.Columns, flow.Gap) = (2, new Vector2(10)));
        var cells = Enumerable.Range(0, 3).Select(_ => AddBox("Cell", 40, 20, parent: grid.Object).Object).ToArray();
        Run.Frames();
        // Two columns of 40 and a gap of 10 make the grid 90 wide and, with two rows, 50 high. The
        // third cell is alone in its row and is centred.
        Assert.Equal([new(-25, 15), new(25, 15), new(0, -15)], cells.Select(cell => cell.LocalPosition));

        var corner = AddBox("Corner", 4, 4, parent: cells[1]);
        corner.ParentAnchor = Anchor.TopRight;
        corner.AnchoredPosition = new Vector2(-2);
        cells[0].SetActive(false);
        cells[1].Require<Box>().Width = 60;
        Run.Frames();
        Assert.Equal(new Vector2(110, 20), grid.Box.Size);
        // The visible cells are 60 and 40 wide, which with the gap gives 110. The first spans -55
        // to 5, so its top right corner is (5, 10), and 2 inwards is (3, 8).
        Assert.Equal(new Vector2(3, 8), corner.Object.Position);
    }
}
