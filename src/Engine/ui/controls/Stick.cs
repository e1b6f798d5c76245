namespace Skidfray.Engine.Ui.Controls;

/// <summary>An on-screen joystick, moved by the pointer or by its clusters of keys.</summary>
public sealed class Stick : Component, IPressListener
{
    private const float KnobFollowPerFrame = 0.45f;

    [NotCopied]
    private bool isHeld;

    public KeyCluster[] Clusters { get; set; } = [];

    /// <summary>A child that shows the deflection.</summary>
    public SceneObject? Knob { get; set; }

    /// <summary>How far from the centre the deflection is full.</summary>
    private float Travel { get; } = 40;

    /// <summary>The name by which <see cref="Axis"/> gives its x.</summary>
    public string HorizontalAxis { get; set; } = "";

    /// <summary>The name by which <see cref="Axis"/> gives its y.</summary>
    public string VerticalAxis { get; set; } = "";

    /// <summary>The deflection, at most 1 long. It is zero while the stick is released, hidden or behind a blocker.</summary>
    public Vector2 Value
    {
        get
        {
            if (!IsRunning || !RunState.Of<HitMap>().Reaches(Object))
            {
                return Vector2.Zero;
            }

            var deflection = isHeld ? Object.ToLocal(Canvas.FromScreen(Pointer.Position)) / Travel : Vector2.Zero;
            foreach (var cluster in Clusters)
            {
                deflection += cluster.Direction;
            }

            return deflection.Limited(1);
        }
    }

    private static List<Stick> Running => RunState.Of<List<Stick>>();

    /// <summary>The deflection along a named axis of a running stick, or 0 if there is none.</summary>
    public static float Axis(string name)
    {
        foreach (var stick in Running)
        {
            if (name.Length > 0 && (stick.HorizontalAxis == name || stick.VerticalAxis == name))
            {
                return stick.HorizontalAxis == name ? stick.Value.X : stick.Value.Y;
            }
        }

        return 0;
    }

    void IPressListener.OnPress(bool pressed) => isHeld = pressed;

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    protected internal override void OnLateFrame() =>
        Knob?.LocalPosition = Maths.Lerp(Knob.LocalPosition, Value * Travel, KnobFollowPerFrame);
}
