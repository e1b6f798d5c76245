namespace Skidfray.Engine.Drawing;

/// <summary>Something that cameras draw, ordered by sorting layer, then order, then z. Below a canvas, the canvas draws it.</summary>
public abstract class Drawable : Component
{
    public const string DefaultSortingLayer = "Default";

    private string sortingLayer = DefaultSortingLayer;

    [NotCopied]
    private bool isListed;

    [NotCopied]
    private bool wasSeen;

    /// <summary>One of <see cref="Catalog.SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            SortingRank = RankOf(value);
        }
    }

    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Whether a camera had it in view in the last frame.</summary>
    [field: NotCopied]
    public bool IsVisible { get; private set; }

    /// <summary>The upright rectangle in the world that holds what it draws.</summary>
    public abstract Rect Bounds { get; }

    internal int SortingRank { get; private set; } = RankOf(DefaultSortingLayer);

    internal bool IsForCameras => IsRunning && !IsOwnedByPass;

    private bool IsOwnedByPass { get; set; }

    /// <summary>Adds it to the list in world space, in the given colour: its tint faded by the opacity it inherits.</summary>
    protected internal abstract void Draw(DrawList list, Color tint);

    protected internal override void OnEnable() => Enlist();

    internal override void OnObjectChanged(ObjectChange change)
    {
        if (change.HasFlag(ObjectChange.Reparented))
        {
            Enlist();
        }
    }

    internal virtual void MarkSeen(Camera camera) => wasSeen = true;

    internal void ReportVisibility()
    {
        var changed = wasSeen != IsVisible;
        (IsVisible, wasSeen) = (wasSeen, false);
        if (changed)
        {
            Object.Send(Reach.Here, IsVisible, static (IVisibilityListener listener, bool visible) => listener.OnVisibilityChanged(visible));
        }
    }

    internal bool LeaveIfIdle()
    {
        isListed = IsForCameras;
        IsVisible &= isListed;
        return !isListed;
    }

    private void Enlist()
    {
        IsOwnedByPass = false;
        for (var above = Object; above is not null && !IsOwnedByPass; above = above.Parent)
        {
            IsOwnedByPass = above.Get<DrawPass>()?.OwnsDescendants ?? false;
        }

        if (!isListed && !IsOwnedByPass)
        {
            isListed = true;
            Runtime.Current.Painter.Drawables.Add(this);
        }
    }

    private static int RankOf(string layer)
    {
        var layers = Runtime.Current.Catalog.SortingLayers;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] == layer)
            {
                return i;
            }
        }

        Log.Error($"There is no sorting layer \"{layer}\".");
        return 0;
    }
}

/// <summary>Told when a <see cref="Drawable"/> on its object comes into the view of a camera or leaves the last one.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}

/// <summary>Told just before a camera draws the <see cref="MeshView"/> on its object.</summary>
public interface IBeforeDrawListener
{
    void OnBeforeDraw(Camera camera);
}
