namespace Skidfray.Level.Streaming;

/// <summary>Free pieces, made ahead of time. One more comes from the template, never from a piece that is already dressed.</summary>
public sealed class PieceStack<TPiece>
{
    private readonly Stack<TPiece> free = [];
    private readonly Func<TPiece> make;
    private readonly string growthWarning;

    public PieceStack(string templateName, SceneObject parent, int count, Func<SceneObject, TPiece> wrap, string growthWarning)
    {
        var template = Template.Named(templateName);
        make = () => wrap(template.Make(parent, piece => piece.SetActive(false)));
        this.growthWarning = growthWarning;
        for (var i = 0; i < count; i++)
        {
            free.Push(make());
        }
    }

    public TPiece Pop()
    {
        if (free.TryPop(out var piece))
        {
            return piece;
        }

        Log.Warning(growthWarning);
        return make();
    }

    public void Push(TPiece piece) => free.Push(piece);
}
