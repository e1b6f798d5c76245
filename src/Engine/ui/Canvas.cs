namespace Skidfray.Engine.Ui;

/// <summary>
/// Draws everything below it, in hierarchy order, in a space of 1280 by 720 with the origin at the centre and y up. A canvas
/// inside another is drawn, and takes input, at its own <see cref="DrawPass.Depth"/>.
/// </summary>
public sealed class Canvas : DrawPass
{
    // World sprites that follow each other, such as the parts of a car, keep their sorting order among themselves.
    [NotCopied]
    private readonly List<Drawable> worldRun = [];

    public static Rect Area => Rect.Around(Vector2.Zero, Screen.Size);

    internal override bool OwnsDescendants => true;

    private static Matrix3x2 ToScreenMatrix => Matrix3x2.CreateTranslation(Screen.Size / 2);

    public static Vector2 ToScreen(Vector2 point) => point + (Screen.Size / 2);

    public static Vector2 FromScreen(Vector2 pixel) => pixel - (Screen.Size / 2);

    /// <summary>Whether a child is drawn by the same canvas as its parent.</summary>
    internal static bool Continues(SceneObject child) => child.IsActive && child.Get<Canvas>() is not { IsRunning: true };

    internal override void Paint(DrawList list)
    {
        list.View = ToScreenMatrix;
        PaintTree(Object, list, Object.Parent?.InheritedOpacity ?? 1);
        FlushWorldRun(list);
    }

    protected internal override void OnCreate() => RunState.Of<InputRouter>();

    private void PaintTree(SceneObject node, DrawList list, float opacityAbove)
    {
        var opacity = opacityAbove * node.Opacity;
        if (opacity <= 0)
        {
            return;
        }

        PaintOwn(node, list, opacity);
        var outerClip = list.Clip;
        if (node.Get<Box>() is { Clips: true } box)
        {
            ClipTo(list, outerClip.Intersect(box.ScreenRect));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Continues(node.Children[i]))
            {
                PaintTree(node.Children[i], list, opacity);
            }
        }

        ClipTo(list, outerClip);
    }

    private void PaintOwn(SceneObject node, DrawList list, float opacity)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Tint.A: > 0 } graphic)
            {
                FlushWorldRun(list);
                graphic.Draw(list, graphic.Tint.Faded(opacity));
            }
            else if (node.Components[i] is Drawable { IsRunning: true, Tint.A: > 0 } drawable)
            {
                JoinWorldRun(drawable);
            }
        }
    }

    private void ClipTo(DrawList list, Rect clip)
    {
        if (clip != list.Clip)
        {
            FlushWorldRun(list);
            list.Clip = clip;
        }
    }

    private void JoinWorldRun(Drawable drawable)
    {
        var place = worldRun.Count;
        while (place > 0 && SortKey(worldRun[place - 1]).CompareTo(SortKey(drawable)) > 0)
        {
            place--;
        }

        worldRun.Insert(place, drawable);
    }

    private void FlushWorldRun(DrawList list)
    {
        foreach (var drawable in worldRun)
        {
            var tint = drawable.Tint.Faded(drawable.Object.InheritedOpacity);
            Guard.Run((drawable, list, tint), static call => call.drawable.Draw(call.list, call.tint));
        }

        worldRun.Clear();
    }

    private static (int, int, float) SortKey(Drawable drawable) => (drawable.SortingRank, drawable.Order, -drawable.Object.Z);
}
