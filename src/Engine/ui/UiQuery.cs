namespace Skidfray.Engine.Ui;

/// <summary>What the interface shows and offers right now. Points are <see cref="Screen"/> pixels.</summary>
public static class UiQuery
{
    /// <summary>Whether the interface would take a press where the pointer is, so that the world should ignore it.</summary>
    public static bool IsPointerOverInterface => HitAt(Pointer.Position) is not null;

    /// <summary>The control or blocker that a press at a point would land on.</summary>
    public static SceneObject? HitAt(Vector2 pixel) => FreshMap().At(pixel);

    /// <summary>What the labels on the screen say, also those behind a window; labels with no text are left out.</summary>
    public static List<string> VisibleTexts() => Stage.FindAll<Label>().FindAll(IsVisible).ConvertAll(label => label.Text);

    /// <summary>Everything that a press would work on, from back to front: enabled, on the screen and not covered.</summary>
    public static List<Clickable> Clickables()
    {
        var map = FreshMap();
        List<Clickable> found = [];
        foreach (var (box, clip) in map.Targets)
        {
            var centre = box.ScreenRect.Intersect(clip).Center;
            if (HitMap.IsControl(box.Object) && Presses.Accepts(box.Object) && map.At(centre) == box.Object)
            {
                var texts = box.Object.GetAllInChildren<Label>().FindAll(IsVisible).ConvertAll(label => label.Text);
                found.Add(new Clickable(box.Object, centre, texts));
            }
        }

        return found;
    }

    private static HitMap FreshMap() => RunState.Of<HitMap>().Rebuild();

    private static bool IsVisible(Label label)
    {
        var shown = label.Box.ScreenRect;
        var isInView = shown.Overlaps(Screen.Bounds);
        for (var above = label.Object.Parent; above is not null; above = above.Parent)
        {
            isInView &= above.Get<Box>() is not { Clips: true } frame || frame.ScreenRect.Overlaps(shown);
        }

        var opacity = label.Tint.A * label.Object.InheritedOpacity;
        return isInView && label.IsRunning && opacity > 0 && label.Object.Scale.X != 0 && label.Text.Length > 0;
    }
}

/// <param name="Centre">Where to press it.</param>
/// <param name="Texts">What its labels say.</param>
public sealed record Clickable(SceneObject Object, Vector2 Centre, IReadOnlyList<string> Texts);
