namespace Skidfray.Desktop.Rendering;

/// <summary>A list that shows its array, since MonoGame's buffers take nothing else.</summary>
internal sealed class GrowingArray<T>
{
    private T[] items = new T[4096];

    public T[] Items => items;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(ReadOnlySpan<T> added)
    {
        if (Count + added.Length > items.Length)
        {
            Array.Resize(ref items, 2 * (Count + added.Length));
        }

        added.CopyTo(items.AsSpan(Count));
        Count += added.Length;
    }
}
