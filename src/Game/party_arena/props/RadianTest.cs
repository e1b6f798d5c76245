/*
 * Takes the target's distance and bearing once at the start, then rebuilds its position each frame
 * from the centre's current place and rotation.
 */
namespace Skidfray.PartyArena.Props;

/// <summary>Keeps a target circling a centre at the distance it started at, turning as the centre turns.</summary>
public sealed class RadianTest : Component
{
    public SceneObject? Target;
    public SceneObject? Center;
    public float dist;
    public float angel;

    protected override void OnStart()
    {
        if (Target is null || Center is null)
        {
            return;
        }

        dist = Vector2.Distance(Target.Position, Center.Position);
        angel = MathF.Atan2(Center.Position.Y - Target.Position.Y, Center.Position.X - Target.Position.X);
    }

    protected override void OnFrame()
    {
        if (Target is null || Center is null)
        {
            return;
        }

        // The stored angle points from target to centre, so half a turn flips it: starting at (3,
        // 0) round the origin, 90 degrees gives (0, 3).
        var turn = float.DegreesToRadians(Center.Rotation) - MathF.PI;
        Target.Position = Center.Position + (new Vector2(MathF.Cos(turn + angel), MathF.Sin(turn + angel)) * dist);
    }
}
