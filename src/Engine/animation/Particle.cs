/*
 * Holds one particle's state as a mutable value. Born draws its starting values from a style and
 * carries them through the emitter's matrix, and Advance then changes it in place, so a caller
 * must reach it by reference.
 */
namespace Skidfray.Engine.Animation;

internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;

    /// <summary>The share of its life that has passed.</summary>
    public float Age;

    private Vector2 gravity;
    private float spin;
    private float life;

    public static Particle Born(ParticleStyle style, in Matrix3x2 emitter)
    {
        // The root of the determinant is the mean scale: axes scaled by 2 and 8 give 4. Abs keeps
        // it real for a mirrored emitter.
        var scale = MathF.Sqrt(MathF.Abs(emitter.GetDeterminant()));
        var place = new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) * style.Area;
        return new Particle
        {
            Sprite = style.Sprites.Length == 0 ? Sprite.White : Dice.Pick(style.Sprites),
            Color = Dice.Pick(style.Colors),
            Position = Vector2.Transform(place, emitter),
            Velocity = Vector2.TransformNormal(Angles.Direction(style.Direction.Draw()) * style.Speed.Draw(), emitter),
            Size = style.Size.Draw() * scale,
            Rotation = style.Rotation.Draw(),
            gravity = style.Gravity * scale,
            spin = style.Spin.Draw(),
            life = MathF.Max(style.Life.Draw(), Clock.RealFrameTime),
        };
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        // Dividing, unlike subtracting, slows without reversing: drag 1 over 0.5 seconds leaves
        // 1/1.5 of the velocity.
        Velocity = (Velocity + (gravity * seconds)) / (1 + (style.Drag * seconds));
        Position += Velocity * seconds;
        Rotation += spin * seconds;
        Age += seconds / life;
    }
}
