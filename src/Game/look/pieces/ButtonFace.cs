namespace Skidfray.Look.Pieces;

/// <summary>
/// Makes a button swell under the pointer, sink when pressed, spring back, click, and turn grey while it is off.
/// </summary>
public sealed class ButtonFace : Component, IPressListener, IClickListener
{
    private const float HoverScale = 1.05f;
    private const float HoverSeconds = 0.09f;
    private const float SinkSeconds = 0.06f;
    private const float SpringSeconds = 0.16f;
    private const float SpringScale = 1.08f;
    private const float GreyOpacity = 0.7f;

    private readonly List<(Image Image, string Piece)> painted = [];
    private Hue? shownHue;
    private float hover;
    private float sunk;
    private float spring;

    public Button Button { get; set; } = null!;

    /// <summary>The whole look, which is what swells.</summary>
    public Box Body { get; set; } = null!;

    /// <summary>The part that stays put under a press.</summary>
    public Box Foot { get; set; } = null!;

    /// <summary>The part that sinks, with the icon and the label.</summary>
    public Box Cap { get; set; } = null!;

    /// <summary>Wide buttons have one.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Round and wide buttons have one, inactive if they were made without.</summary>
    public Image Icon { get; set; } = null!;

    public Hue Hue { get; set; }

    /// <summary>Whether it turns grey while its button is not interactable.</summary>
    public bool Greys { get; set; } = true;

    public float Sink { get; set; } = 3;

    /// <summary>Lets an image follow the hue, as the given piece, which must be drawn in every hue.</summary>
    public void Paint(Image image, [ContentName(ContentKind.Sprite, VariedBy = nameof(Hue))] string piece) => painted.Add((image, piece));

    void IPressListener.OnPress(bool pressed) => spring = pressed ? 0 : 1;

    void IClickListener.OnClick() => ClickSound.PlayFor(Object);

    protected override void OnDisable() => (hover, sunk, spring) = (0, 0, 0);

    protected override void OnLateFrame()
    {
        hover = Maths.MoveTowards(hover, Button.IsHovered ? 1 : 0, Clock.RealFrameTime / HoverSeconds);
        sunk = Maths.MoveTowards(sunk, Button.IsPressed ? 1 : 0, Clock.RealFrameTime / SinkSeconds);
        spring = Maths.MoveTowards(spring, 0, Clock.RealFrameTime / SpringSeconds);
        var resting = Maths.Lerp(1, HoverScale, hover * (1 - sunk));
        Body.Object.LocalScale = new Vector2(Maths.Lerp(resting, SpringScale, MathF.Sin(spring * MathF.PI)));
        Cap.Object.LocalPosition = new Vector2(0, -Sink * sunk);
        ShowHue(Button.Interactable || !Greys ? Hue : Hue.Grey);
    }

    private void ShowHue(Hue hue)
    {
        if (hue != shownHue)
        {
            shownHue = hue;
            foreach (var (image, piece) in painted)
            {
                image.Sprite = hue.Of(piece);
            }

            Icon?.Object.Opacity = hue == Hue ? 1 : GreyOpacity;
        }
    }
}
