namespace Skidfray.Desktop.Rendering;

/// <summary>
/// The kinds of a large quad's cells as <see cref="QuadCells.Sort"/> gives them, kept from one frame to the next: they
/// depend only on the picture's opacity, the texture coordinates of the quad's corners, its grid and whether its tint
/// lets anything through, and most quads of a frame, the interface's and the backdrop's, are the same in all of these as in
/// the frame before.
/// </summary>
internal sealed class SortedCells
{
    private Dictionary<Key, int> sorted = [];
    private Dictionary<Key, int> before = [];
    private GrowingArray<QuadCells.Kind> kinds = new();
    private GrowingArray<QuadCells.Kind> kindsBefore = new();

    /// <summary>Starts a frame: what the frame before sorted and this one does not is forgotten at the end of it.</summary>
    public void Begin()
    {
        (sorted, before) = (before, sorted);
        (kinds, kindsBefore) = (kindsBefore, kinds);
        sorted.Clear();
        kinds.Clear();
    }

    /// <summary>Fills <paramref name="into"/> as <see cref="QuadCells.Sort"/> does.</summary>
    public void Sort(in Vertex a, in Vertex b, in Vertex d, bool opaqueTint, OpacityMap opacity, Span<QuadCells.Kind> into, int across)
    {
        var key = new Key(opacity, a.Uv, b.Uv, d.Uv, across, into.Length, opaqueTint);
        if (sorted.TryGetValue(key, out var at))
        {
            kinds.Items.AsSpan(at, into.Length).CopyTo(into);
            return;
        }

        if (before.TryGetValue(key, out at))
        {
            kindsBefore.Items.AsSpan(at, into.Length).CopyTo(into);
        }
        else
        {
            QuadCells.Sort(a, b, d, opaqueTint, opacity, into, across);
        }

        sorted[key] = kinds.Count;
        kinds.Add(into);
    }

    private readonly record struct Key(OpacityMap Opacity, Vector2 A, Vector2 B, Vector2 D, int Across, int Cells, bool OpaqueTint);
}
