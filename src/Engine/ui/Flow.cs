namespace Skidfray.Engine.Ui;

/// <summary>
/// Sets its active children that have a box side by side, in rows from the top, and sizes its own box around them. It does so
/// again only when they come, go or change size, so they can be animated in between.
/// </summary>
public sealed class Flow : Component
{
    [NotCopied]
    private readonly List<Box> items = [];

    private int arrangedFor;

    /// <summary>Children to a row: 1 makes a column, 0 a single row.</summary>
    public int Columns { get; set; }

    public Vector2 Gap { get; set; }

    /// <summary>Where a short row lies across the box, and a low child within its row; see <see cref="Anchor"/>.</summary>
    private Vector2 Align { get; } = Anchor.Center;

    public Box Box => field ??= Object.GetOrAdd<Box>();

    private int PerRow => Columns > 0 ? Columns : Math.Max(1, items.Count);

    /// <summary>Brings the arrangement up to date now rather than before the next drawing.</summary>
    public void Arrange()
    {
        var signature = GatherItems();
        if (signature == arrangedFor)
        {
            return;
        }

        arrangedFor = signature;
        var size = Vector2.Zero;
        for (var first = 0; first < items.Count; first += PerRow)
        {
            var row = SizeOfRow(first);
            size = new Vector2(MathF.Max(size.X, row.X), size.Y + row.Y + (first > 0 ? Gap.Y : 0));
        }

        Box.Size = size;
        var top = Box.Rect.Top;
        for (var first = 0; first < items.Count; first += PerRow)
        {
            top -= PlaceRow(first, top) + Gap.Y;
        }
    }

    protected internal override void OnLateFrame() => Arrange();

    private int GatherItems()
    {
        items.Clear();
        var signature = HashCode.Combine(Columns, Gap, Align, Box.Pivot);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true } child && child.Get<Box>() is { } item)
            {
                child.Get<Flow>()?.Arrange();
                items.Add(item);
                signature = HashCode.Combine(signature, item, item.Size);
            }
        }

        return signature;
    }

    private Vector2 SizeOfRow(int first)
    {
        var size = new Vector2(-Gap.X, 0);
        for (var i = first; i < Math.Min(first + PerRow, items.Count); i++)
        {
            size = new Vector2(size.X + Gap.X + items[i].Width, MathF.Max(size.Y, items[i].Height));
        }

        return size;
    }

    private float PlaceRow(int first, float top)
    {
        var row = SizeOfRow(first);
        var left = Box.Rect.X + (Align.X * (Box.Width - row.X));
        for (var i = first; i < Math.Min(first + PerRow, items.Count); i++)
        {
            var bottom = top - row.Y + (Align.Y * (row.Y - items[i].Height));
            items[i].Object.LocalPosition = new Vector2(left, bottom) - items[i].Rect.Min;
            left += items[i].Width + Gap.X;
        }

        return row.Y;
    }
}
