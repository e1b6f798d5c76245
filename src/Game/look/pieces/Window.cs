namespace Skidfray.Look.Pieces;

/// <summary>A window made by <see cref="Ui.Window"/>. It springs open whenever its root is activated.</summary>
public sealed class Window : Component
{
    public const float OpenSeconds = 0.28f;
    public const float CloseSeconds = 0.14f;

    private const float DimSeconds = 0.18f;
    private const float SmallScale = 0.8f;
    private const float RowGap = 20;

    private static readonly Curve OpenScale = new((0, SmallScale), (0.18f, 1.04f, Ease.Out), (OpenSeconds, 1, Ease.InOut));

    public SceneObject Root => Object;

    public Image Dimmer { get; set; } = null!;

    /// <summary>Holds what lies beneath still while the window is wholly open.</summary>
    public StillBeneath Still { get; set; } = null!;

    /// <summary>
    /// The frame and all on it; <c>At(window, x, y)</c> puts a piece here. The paper begins 30 inside its edges.
    /// </summary>
    public Box Panel { get; set; } = null!;

    public Label Title { get; set; } = null!;

    /// <summary>False from the moment it begins to close.</summary>
    public bool IsOpen => Object.IsActive && !Panel.IsInert;

    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new() => Object.Add(setUp);

    /// <summary>Sets buttons side by side over the lower edge of the frame.</summary>
    public Flow Row(params Piece[] buttons) => Ui.Row(RowGap, buttons).At(Panel, Anchor.Bottom, 0, 12);

    /// <summary>Adds the red cross on the upper right corner. Without a handler it closes the window.</summary>
    public Button CloseButton(Action? onClick = null) =>
        Ui.RoundButton("Close", Icon.Close, onClick ?? Close, Hue.Red, 30).At(Panel, Anchor.TopRight, -4, -12);

    /// <summary>
    /// Puts a piece, such as rays or confetti, between the dimmer and the panel, measured from the screen's centre.
    /// </summary>
    public T Behind<T>(T piece, float x = 0, float y = 0)
        where T : Component
    {
        piece.At(Dimmer, x, y);
        return piece;
    }

    public void Open()
    {
        if (!IsOpen)
        {
            Object.SetActive(false);
            Object.SetActive(true);
        }
    }

    public void Close() => Close(null);

    /// <summary>
    /// Shrinks away, deaf to input, then deactivates the root and calls back. A second call meanwhile is ignored.
    /// </summary>
    public void Close(Action? then)
    {
        if (!Object.IsActive)
        {
            then?.Invoke();
        }
        else if (IsOpen)
        {
            StopRoutines();
            Run(Closing(then));
        }
    }

    protected override void OnEnable()
    {
        Panel.IsInert = false;
        Run(Opening());
    }

    protected override void OnDisable() => Still.Holds = false;

    private Routine Opening()
    {
        yield return Wait.For(Tween.Over(OpenSeconds, ShowOpening));
        Still.Holds = true;
    }

    private void ShowOpening(float share)
    {
        var time = share * OpenSeconds;
        Dimmer.Object.Opacity = Maths.Clamp01(time / DimSeconds);
        Panel.Object.Opacity = Maths.Clamp01(2 * time / DimSeconds);
        Panel.Object.LocalScale = new Vector2(OpenScale.At(time));
    }

    private Routine Closing(Action? then)
    {
        (Panel.IsInert, Still.Holds) = (true, false);
        Run(Tween.Fade(Dimmer.Object, 0, CloseSeconds));
        Run(Tween.Fade(Panel.Object, 0, CloseSeconds, Ease.In));
        yield return Wait.For(Tween.Scale(Panel.Object, SmallScale, CloseSeconds, Ease.In));
        Object.SetActive(false);
        then?.Invoke();
    }
}
