/*
 * Checks when component hooks run and what scene loads, copies and reparenting keep. A test starts
 * a TestRun, builds objects or registers scenes in its catalog, and advances frames by hand, since
 * part of the work waits for the next frame. For hook order, Recorder components append "name
 * hook" lines to the list in calls, and Take turns that list into one string and empties it, so an
 * assertion covers what happened since the last Take. Linked carries the values, references and
 * callback that the copy test compares.
 */
namespace Skidfray.Engine.Tests.Scenes;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneCreatesEverythingBeforeAnythingStarts()
    {
        // Two frames are needed because the load itself uses up the first one, which is why step,
        // frame and late appear once and not twice.
        using var run = new TestRun();
        run.Runtime.Catalog.AddScene("Pair", () =>
        {
            // Calls is set only after Add returns, so this works because hooks wait while a scene
            // is being built. A create hook run inside Add would find the list null.
            new SceneObject("a").Add<Recorder>().Calls = calls;
            new SceneObject("b").Add<Recorder>().Calls = calls;
        });

        Stage.Load("Pair");
        run.Frames(2);

        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a step, b step, a frame, b frame, a late, b late", Take());
    }

    [Fact]
    public void ActivationAndDestructionRunTheirHooksInsideTheCall()
    {
        // Nothing is noted in three frames under an inactive parent. The first activation then
        // brings create and enable, the second only enable. Destroy disables at once and hides the
        // object from Exists and Find, but the destroy hook and the removal from Stage.Objects
        // wait for the next frame. No start is noted, because no frame passes while the object is
        // active.
        using var run = new TestRun();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var recorder = parent.AddChild("a").Add<Recorder>(added => added.Calls = calls);
        run.Frames(3);
        Assert.Equal("", Take());

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        Assert.Equal("a create, a enable, a disable, a enable, a disable", Take());
        Assert.False(recorder.Exists());
        Assert.Null(Stage.Find("a"));

        run.Frames();
        Assert.Equal("a destroy", Take());
        Assert.Empty(Stage.Objects);
    }

    [Fact]
    public void ALoadSparesKeptObjectsAndAnAdditionKeepsTheName()
    {
        // All three loads are asked for before a single frame runs. "Menu" removes the passing
        // object but not the kept one, "menu" is another scene because case counts, and it adds
        // its object without changing SceneName. "MENU" is not in the catalog, so it leaves one
        // error and the scene as it was.
        using var run = new TestRun();
        run.Runtime.Catalog.AddScene("Menu", () => _ = new SceneObject("in Menu"));
        run.Runtime.Catalog.AddScene("menu", () => _ = new SceneObject("in menu"));
        new SceneObject("kept").KeepAcrossScenes();
        _ = new SceneObject("passing");

        Stage.Load("Menu");
        Stage.LoadAdditive("menu");
        Stage.Load("MENU");
        run.Frames();

        Assert.Equal("Menu", Stage.SceneName);
        Assert.Equal(["kept", "in Menu", "in menu"], Stage.Objects.Select(found => found.Name));
        Assert.Contains("MENU", Assert.Single(run.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void TheFrameThatLoadsASceneIsPaintedAsTheSceneItReplaces()
    {
        using var run = new TestRun();
        run.Runtime.Catalog.AddScene("Next", () => _ = new SceneObject("next"));
        run.Frames();
        // The draw list carries the load count of the scene it shows. After the loading frame it
        // still has the old count while LoadCount is one higher, and the next frame brings them
        // level.
        var before = run.Runtime.DrawList.SceneLoads;

        Stage.Load("Next");
        run.Frames();
        Assert.Equal((before, before + 1), (run.Runtime.DrawList.SceneLoads, Stage.LoadCount));

        run.Frames();
        Assert.Equal(Stage.LoadCount, run.Runtime.DrawList.SceneLoads);
    }

    [Fact]
    public void ACopyKeepsStateAndLeadsInnerReferencesIntoItself()
    {
        using var run = new TestRun();
        var outsider = new SceneObject("outsider");
        var root = new SceneObject("root");
        var child = root.AddChild("child");
        // One target lies inside the copied tree and one outside, so the copy must swap the first
        // for its own child and leave the second alone.
        var original = root.Add<Linked>(linked => (linked.Number, linked.Targets) = (7, [child, outsider]));
        // The lambda captures the child, so the copied callback has to be led to the copied child
        // too, or it would tag the original.
        original.Callback = () => child.Tag = "called";
        root.Add<ClipPlayer>().With(new Clip("slide").Animate(child, Channels.X, (0, 5)));

        var copy = root.Copy().Require<Linked>();
        copy.Callback!();
        copy.Object.Require<ClipPlayer>().Play();

        var copiedChild = copy.Object.Children[0];
        // OnCreate of the copy already saw 7, so the values are in place before its create hook
        // runs.
        Assert.Equal(7, copy.NumberAtCreation);
        Assert.Equal([copiedChild, outsider], copy.Targets);
        Assert.Equal(("called", 5), (copiedChild.Tag, copiedChild.Position.X));
        Assert.Equal(("", 0), (child.Tag, child.Position.X));
    }

    [Fact]
    public void AWorldPoseSurvivesAMirroredParent()
    {
        using var run = new TestRun();
        // The negative X scale reverses the sense of turning below the parent, so the child's
        // local angle is not simply 80 - 30. The tip, one unit along the child's own X axis, also
        // shows errors of place and scale that the angle would hide.
        var parent = new SceneObject("parent") { Position = new Vector2(3, 1), Rotation = 30, LocalScale = new Vector2(-2, 2) };
        var child = new SceneObject("child") { Position = new Vector2(5, 5), Rotation = 80 };
        var tip = child.ToWorld(Vector2.UnitX);

        child.SetParent(parent);

        Assert.Equal(80, child.Rotation, 0.01f);
        Assert.Equal(0, Vector2.Distance(tip, child.ToWorld(Vector2.UnitX)), 0.001f);
    }

    private string Take()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Linked : Component
    {
        public int Number { get; set; }

        /// <summary>
        /// Filled from Number in OnCreate, so it shows what that hook had to work with.
        /// </summary>
        public int NumberAtCreation { get; private set; }

        public List<SceneObject> Targets { get; set; } = [];

        public Action? Callback { get; set; }

        protected override void OnCreate() => NumberAtCreation = Number;
    }

    private sealed class Recorder : Component
    {
        /// <summary>
        /// Must be set before the first hook runs, since Note adds to it without a null check.
        /// </summary>
        public List<string> Calls { get; set; } = null!;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Calls.Add($"{Object.Name} {hook}");
    }
}
