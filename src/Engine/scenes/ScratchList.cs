namespace Skidfray.Engine.Scenes;

/// <summary>A list on loan, for walking a snapshot while hooks change the original, without allocating.</summary>
internal readonly ref struct ScratchList<T>
{
    private readonly Stack<List<T>> shelf;

    private ScratchList(Stack<List<T>> shelf)
    {
        this.shelf = shelf;
        Items = shelf.TryPop(out var spare) ? spare : [];
    }

    public List<T> Items { get; }

    public static ScratchList<T> Borrow() => new(RunState.Of<Stack<List<T>>>());

    public void Dispose()
    {
        Items.Clear();
        shelf.Push(Items);
    }
}
