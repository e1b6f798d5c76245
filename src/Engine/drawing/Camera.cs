namespace Skidfray.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : DrawPass
{
    private const string MainTag = "MainCamera";

    /// <summary>Below every canvas that keeps its default depth.</summary>
    private const float DefaultDepth = -100;

    private static readonly Comparison<Entry> BackToFront = static (a, b) =>
        (a.Drawable.SortingRank, a.Drawable.Order, b.Z, a.Index).CompareTo((b.Drawable.SortingRank, b.Drawable.Order, a.Z, b.Index));

    [NotCopied]
    private readonly List<Entry> inView = [];

    public Camera() => Depth = DefaultDepth;

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main =>
        Runtime.Current.Painter.Passes.Find(static pass => pass is Camera && pass.Object.Tag == MainTag) as Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Its part of the screen, in shares from the bottom-left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>What it fills its viewport with first; null draws over what is there.</summary>
    public Color? Background { get; set; }

    private Rect PixelRect => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public float HalfWidth => Size * Aspect;

    /// <summary>The upright rectangle of the world that holds the view.</summary>
    public Rect VisibleArea => PixelRect.Transformed(ScreenToWorldMatrix);

    private Matrix3x2 ScreenToWorldMatrix =>
        Matrix3x2.CreateTranslation(-PixelRect.Center)
        * Matrix3x2.CreateScale(2 * Size / PixelRect.Height)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Object.Rotation))
        * Matrix3x2.CreateTranslation(Object.DrawnPosition);

    private Matrix3x2 WorldToScreenMatrix => Matrix3x2.Invert(ScreenToWorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>Makes a scene's main camera, at z -10.</summary>
    public static Camera CreateMain(float size, Color background) =>
        new SceneObject("Main Camera") { Tag = MainTag, Z = -10 }.Add<Camera>(camera => (camera.Size, camera.Background) = (size, background));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 pixel) => Vector2.Transform(pixel, ScreenToWorldMatrix);

    public Vector2 ViewportToWorld(Vector2 share) => ScreenToWorld(PixelRect.Min + (share * PixelRect.Size));

    internal override void Paint(DrawList list)
    {
        list.Clip = PixelRect.Intersect(Screen.Bounds);
        PaintBackground(list);
        GatherInView();
        inView.Sort(BackToFront);
        list.View = WorldToScreenMatrix;
        foreach (var (drawable, _, _) in inView)
        {
            drawable.MarkSeen(this);
            var tint = drawable.Tint.Faded(drawable.Object.InheritedOpacity);
            if (tint.A > 0)
            {
                Guard.Run((drawable, list, tint), static call => call.drawable.Draw(call.list, call.tint));
            }
        }

        inView.Clear();
    }

    private void PaintBackground(DrawList list)
    {
        if (Background is not { } color)
        {
            return;
        }

        if (list.Commands.IsEmpty && list.Clip == Screen.Bounds)
        {
            list.Background = color;
        }
        else
        {
            list.AddQuad(Sprite.White.Texture, list.Clip, Sprite.White.Uv, Matrix3x2.Identity, color);
        }
    }

    private void GatherInView()
    {
        var area = VisibleArea;
        foreach (var drawable in Runtime.Current.Painter.Drawables)
        {
            if (drawable.IsForCameras && drawable.Bounds.Overlaps(area))
            {
                inView.Add(new Entry(drawable, drawable.Object.Z, inView.Count));
            }
        }
    }

    private readonly record struct Entry(Drawable Drawable, float Z, int Index);
}
