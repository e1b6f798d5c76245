/*
 * Eases the camera towards its target on each step, then holds it within the terrain. OnStart
 * takes the terrain's edges and the size of the view, so terrain and main camera must exist by
 * then, and target must be set before the first step.
 */
using Skidfray.Level.Terrain;

namespace Skidfray.Devtools.Demos;

/// <summary>A camera that follows its target and never shows what lies beyond the terrain.</summary>
public sealed class CameraFollow2D : Component
{
    public SceneObject target = null!;
    public float delay = 10000;
    public float distance = 40;
    public float minX;
    public float maxX;
    public float height;
    public float width;
    public Camera cam = null!;

    protected override void OnStart()
    {
        (minX, maxX) = (Ridgemesh2DManager.Instance.getMinX(), Ridgemesh2DManager.Instance.getMaxX());
        cam = Camera.Main!;
        height = 2 * cam.Size;
        width = height * cam.Aspect;
    }

    protected override void OnStep()
    {
        // The share is capped at 1 to avoid overshooting: a delay of 10000 and a 0.02 s frame give
        // 200, cut to 1, which lands on the target.
        var position = Vector2.Lerp(Object.Position, target.Position, MathF.Min(1, Clock.FrameTime * delay));
        if (position.Y < height / 2)
        {
            position.Y = Object.Require<Camera>().Size;
        }

        // With minX at -80 and a width of 42, the centre stops at -59.
        if (position.X < minX + (width / 2))
        {
            position.X = minX + (width / 2);
        }

        if (position.X > maxX - (width / 2))
        {
            position.X = maxX - (width / 2);
        }
        Object.Position = position;
    }
}
