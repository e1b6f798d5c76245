/*
 * Drives buttons, scroll views, toggles, sliders, sticks and immediate controls with simulated
 * pointer and keys, and checks what they report. The helpers of UiBench set the input and run
 * frames, the controls react in those frames, and the button events pile up as text until
 * TakeHeard reads and clears them. Positions are canvas units from the centre with Y upwards, so
 * overlaps can be worked out from the box sizes. Order matters in the setup, because a control
 * added later on the same canvas lies in front.
 */
namespace Skidfray.Engine.Tests.Ui;

public sealed class ControlTests : UiBench
{
    [Fact]
    public void TheFrontmostControlIsClickedOnlyIfThePressEndsOnIt()
    {
        // "deep" spans 10 to 110 across, the other two -50 to 50. At 0 the later "second" wins,
        // and at 30 "deep" wins by its canvas depth although it was added first. Letting go at 300
        // is off the button, so it is released without a click.
        var above = Root.AddChild("Above").Add<Canvas>(canvas => canvas.Depth = 1);
        AddButton("deep", 60, parent: above.Object);
        AddButton("first");
        AddButton("second");

        Click();
        Assert.Equal("second down, second up, second click", TakeHeard());

        Point(30, 0, down: true);
        Point(300, 0, down: false);
        Assert.Equal("deep down, deep up", TakeHeard());
    }

    [Fact]
    public void KeysAndPointerShareOnePress()
    {
        // Either key or the pointer can hold the button down, and only the last one to let go ends
        // the press. The whole pointer click in between is therefore silent.
        AddButton("gas", keys: [Key.D, Key.Right]);
        SetKey(Key.D, true);
        SetKey(Key.Right, true);
        Click();
        SetKey(Key.D, false);
        Assert.Equal("gas down", TakeHeard());

        SetKey(Key.Right, false);
        Assert.Equal("gas up, gas click", TakeHeard());
    }

    [Fact]
    public void AKeyPressedAndReleasedBetweenTwoFramesStillClicks()
    {
        AddButton("go", keys: Key.W);
        // Goes to the input directly, because the SetKey helper would run a frame between press
        // and release. The press is shown in the first frame and the release in the second, so
        // neither is lost.
        Run.Runtime.Input.SetKey(Key.W, true);
        Run.Runtime.Input.SetKey(Key.W, false);
        Run.Frames();
        Assert.Equal("go down", TakeHeard());

        Run.Frames();
        Assert.Equal("go up, go click", TakeHeard());
    }

    [Theory]
    [InlineData(true, "hidden")]
    [InlineData(false, "hidden")]
    [InlineData(true, "covered")]
    [InlineData(false, "covered")]
    [InlineData(true, "off")]
    [InlineData(false, "off")]
    [InlineData(true, "held")]
    [InlineData(true, "unfocused")]
    [InlineData(false, "unfocused")]
    public void AControlThatIsTakenAwayIsReleasedWithoutAClick(bool byKey, string loss)
    {
        var button = AddButton("b", keys: Key.W);
        // Exactly one of the two presses the button: the key if byKey is true, otherwise the
        // pointer.
        SetKey(Key.W, byKey);
        Point(0, 0, down: !byKey);
        Action lose = loss switch
        {
            "hidden" => () => button.Object.SetActive(false),
            "covered" => () => AddBox("Blocker", 1280, 720).Blocks = true,
            "off" => () => button.Interactable = false,
            "held" => () => Run.Runtime.HoldBehind(new SceneObject("Overlay")),
            _ => () => Run.Runtime.SetPaused(true),
        };
        // The release must come from the loss itself, within one frame. Letting go of key and
        // pointer afterwards adds nothing to what was heard.
        lose();
        Run.Frames();
        Assert.False(button.IsPressed);

        SetKey(Key.W, false);
        Point(0, 0, down: false);
        Assert.Equal("b down, b up", TakeHeard());
    }

    [Fact]
    public void AKeyHeldFromBeforeHoldsANewControlButDoesNotClickIt()
    {
        // The key goes down before the button exists, so the button shows as held, but a press
        // that it did not see begin gives no click.
        SetKey(Key.Escape, true);
        AddButton("resume", keys: Key.Escape);
        Run.Frames();
        SetKey(Key.Escape, false);
        Assert.Equal("resume down, resume up", TakeHeard());
    }

    [Fact]
    public void ADimmerCanBeClickedBesideThePanelThatCoversItsCentre()
    {
        // The panel covers -200 to 200 across, so the click at 0 stops there and only the one at
        // 500 reaches the dimmer. Clickables still leaves the dimmer out, because its centre is
        // covered.
        AddButton("dimmer").Object.Require<Box>().Size = Screen.Size;
        AddBox("Panel", 400, 300).Blocks = true;
        Click();
        Click(500);
        Assert.Equal("dimmer down, dimmer up, dimmer click", TakeHeard());
        Assert.Empty(UiQuery.Clickables());
    }

    [Fact]
    public void ADragScrollsCancelsTheClickAndCoastsToTheEnd()
    {
        // The content is 400 taller than the view and starts with its top edges aligned, so its
        // centre lies at -200: "top" is then at 0 and "bottom" at -450, outside the view.
        var view = AddBox("View", 200, 200).Object;
        var content = AddBox("Content", 200, 600, parent: view);
        var scroll = view.Add<ScrollView>(added => added.Content = content);
        AddButton("top", 0, 200, content.Object);
        AddButton("bottom", 0, -250, content.Object);
        Run.Frames();
        Assert.Equal(["top"], UiQuery.Clickables().Select(found => found.Object.Name));

        Point(0, -40, down: true);
        Point(0, 20, down: true);
        Point(0, 80, down: true);
        // The pointer went from -40 to 80, and the content followed by 120. "top" moved along and
        // is still under the pointer at the release, so it is the drag that cancels the click.
        Assert.Equal(120, scroll.Offset, 0.01f);
        Point(0, 80, down: false);
        Assert.Equal("top down, top up", TakeHeard());

        Run.Seconds(3);
        // Position 0 is the end of the content, an offset of 400, which brings "bottom" from -450
        // to -50. One wheel notch then goes back 70, to 330.
        Assert.Equal(0, scroll.Position);
        Assert.Equal("bottom", UiQuery.HitAt(Canvas.ToScreen(new Vector2(0, -50)))?.Name);

        Run.Runtime.Input.TurnWheel(1);
        Run.Seconds(3);
        Assert.Equal(330, scroll.Offset, 2f);
    }

    [Fact]
    public void TogglesAndSlidersReportChangesFromPointerAndCode()
    {
        List<object> changes = [];
        var toggle = AddBox("Toggle", 50, 50, y: 200).Object.Add<Toggle>();
        var track = AddBox("Slider", 200, 20).Object;
        var slider = track.Add<Slider>(added => (added.Fill, added.Max, added.Interactable) = (track.Add<Image>(), 8, true));
        toggle.Changed += on => changes.Add(on);
        slider.Changed += value => changes.Add(value);

        // Only real changes are reported: setting true again and SetQuietly add nothing. The click
        // at 50 is three quarters along a track from -100 to 100, so 6 of 8, and 99 is cut to the
        // maximum of 8.
        Click(0, 200);
        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.SetQuietly(true);
        Click(50);
        slider.Value = 99;
        Assert.Equal([true, false, 6f, 8f], changes);
    }

    [Fact]
    public void AStickFollowsPointerAndKeysUntilItIsCovered()
    {
        var stick = AddBox("Stick", 160, 160).Object.Add<Stick>();
        (stick.Clusters, stick.VerticalAxis) = ([KeyCluster.Wasd], "y");
        // Twenty units below the centre already count as half of the full throw, although the box
        // reaches 80.
        Point(0, -20, down: true);
        Assert.Equal(-0.5f, Stick.Axis("y"));

        Point(0, 0, down: false);
        SetKey(Key.W, true);
        SetKey(Key.D, true);
        // Two keys at once give a diagonal of length 1, not 1 on both axes. Covering the stick
        // then zeroes it while both keys are still held.
        Assert.Equal(MathF.Sqrt(0.5f), stick.Value.X, 0.001f);

        AddBox("Blocker", 1280, 720).Blocks = true;
        Run.Frames();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void ImmediateControlsLastOnlyWhileTheyAreCalledFor()
    {
        var panel = Root.Add<ImmediatePanel>();
        Run.Frames();
        // The rectangle is measured from the top left of a 1280 by 720 screen. Its centre (50, 20)
        // is (-590, 340) on the canvas: 50 - 640 and 360 - 20.
        Click(-590, 340);
        // The button answers true in one frame only, so further frames must not raise the count.
        Run.Frames(3);
        Assert.Equal(1, panel.Clicks);

        panel.Enabled = false;
        Run.Frames();
        Assert.Empty(UiQuery.VisibleTexts());
    }

    private sealed class ImmediatePanel : Component
    {
        public int Clicks { get; private set; }

        protected override void OnFrame() => Clicks += Immediate.Button(new Rect(0, 0, 100, 40), "FPS") ? 1 : 0;
    }
}
