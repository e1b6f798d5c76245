namespace Skidfray.PartyArena.Shared;

/// <summary>A play area in world units: the upper and lower y limits, then the lower and upper x limits.</summary>
public readonly record struct Boundary(float Up, float Down, float Left, float Right)
{
    /// <summary>Read from a holder whose four children mark the top, the bottom, the left and the right edge, in that order.</summary>
    public static Boundary From(SceneObject holder) => new(
        holder.Children[0].Position.Y,
        holder.Children[1].Position.Y,
        holder.Children[2].Position.X,
        holder.Children[3].Position.X);

    /// <summary>The nearest point inside; a limit set past its opposite wins over it.</summary>
    public Vector2 Clamp(Vector2 position) =>
        new(MathF.Min(MathF.Max(position.X, Left), Right), MathF.Min(MathF.Max(position.Y, Down), Up));
}
