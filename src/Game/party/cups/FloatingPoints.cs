/*
 * Each frame ages the object by one frame's time, lifts it and fades it in step, then destroys it
 * after 1.1 seconds, having risen about 90 units.
 */
namespace Skidfray.Party.Cups;

/// <summary>A "+3" that rises from a total and fades away.</summary>
public sealed class FloatingPoints : Component
{
    private const float Seconds = 1.1f;
    private const float Rise = 90;

    private float age;

    protected override void OnFrame()
    {
        age += 1f / Clock.FramesPerSecond;
        Object.LocalPosition += new Vector2(0, Rise / Seconds / Clock.FramesPerSecond);
        Object.Opacity = 1 - (age / Seconds);
        if (age >= Seconds)
        {
            Object.Destroy();
        }
    }
}
