/*
 * Rebuild walks the canvases in painting order and Gather adds each box that blocks or belongs to
 * a control, with the clip its ancestors impose. At and Reaches then search that snapshot from the
 * end, so the frontmost box wins. The list is refilled in place, so rebuild before asking about a
 * changed scene.
 */
namespace Skidfray.Engine.Ui.Controls;

/// <summary>The boxes that take input, from back to front.</summary>
internal sealed class HitMap
{
    public List<(Box Box, Rect Clip)> Targets { get; } = [];

    public static bool IsControl(SceneObject candidate)
    {
        for (var i = 0; i < candidate.Components.Count; i++)
        {
            // Enabled is not tested, so a disabled control still counts.
            if (candidate.Components[i] is IPointerTarget { TakesPointer: true } and Component { IsDestroyed: false })
            {
                return true;
            }
        }

        return false;
    }

    public HitMap Rebuild()
    {
        Targets.Clear();
        var painter = Runtime.Current.Painter;
        // Targets inherits the order of the passes, so they must be sorted before the walk.
        painter.SortPasses();
        foreach (var pass in painter.Passes)
        {
            if (pass is Canvas)
            {
                Gather(pass.Object, Screen.Bounds);
            }
        }

        return this;
    }

    public SceneObject? At(Vector2 pixel)
    {
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Clip.Contains(pixel) && Targets[i].Box.Covers(pixel))
            {
                return Targets[i].Box.Object;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether it takes input and no blocker in front of it covers its centre, or the nearest point on the screen.
    /// </summary>
    public bool Reaches(SceneObject control) =>
        Reaches(control, Vector2.Clamp(control.Get<Box>()?.ScreenRect.Center ?? default, Vector2.One, Screen.Size - Vector2.One));

    /// <summary>
    /// Unlike At, this lets controls that do not block be passed through, and does not ask whether
    /// the control itself covers the pixel. A control missing from the map is not reached.
    /// </summary>
    public bool Reaches(SceneObject control, Vector2 pixel)
    {
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            var (box, clip) = Targets[i];
            if (box.Object == control)
            {
                // The control may have been deactivated since the map was built.
                return control.IsActive;
            }

            if (box.Blocks && clip.Contains(pixel) && box.Covers(pixel))
            {
                return false;
            }
        }

        return false;
    }

    private void Gather(SceneObject node, Rect clip)
    {
        if (node.Get<Box>() is { } box)
        {
            // An inert box takes its whole subtree out of the map.
            if (box.IsInert)
            {
                return;
            }

            if ((box.Blocks || IsControl(node)) && Runtime.Current.MayRun(node))
            {
                Targets.Add((box, clip));
            }

            // Narrowed only after the box was added: a box clips its descendants, not itself.
            clip = box.Clips ? clip.Intersect(box.ScreenRect) : clip;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Continues(node.Children[i]))
            {
                Gather(node.Children[i], clip);
            }
        }
    }
}
