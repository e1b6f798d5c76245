namespace Skidfray.Devtools.TestScenes;

/// <summary>Lays buttons of the immediate kit in columns, each from the top down.</summary>
internal sealed class ButtonColumn(float width, float height, float pitch, float gap = 10)
{
    private const float Top = 10;

    private int column;

    public float offset1 { get; private set; } = Top;

    /// <summary>Changing it starts the new column at the top.</summary>
    public int Column
    {
        get => column;
        set
        {
            if (value != column)
            {
                (column, offset1) = (value, Top);
            }
        }
    }

    public bool Button(string label)
    {
        var clicked = Immediate.Button(new Rect((column * (width + gap)) - width, offset1, width, height), label, MathF.Min(18, height * 0.5f));
        offset1 += pitch;
        return clicked;
    }

    public void Reset() => (column, offset1) = (0, Top);
}
