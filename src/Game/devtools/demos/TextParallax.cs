/*
 * Pans and zooms a camera and steps through the backdrops. OnFrame hands the touches to Track,
 * then applies the wheel and the keys, and last draws the labels and the button. A pinch is
 * measured from startsize and startdistance, with doubletouch telling that one is under way.
 * OnStart must set cam before any of this runs.
 */
using System.Globalization;
using Skidfray.Devtools.DebugModule;
using Skidfray.Level.Backdrop;

namespace Skidfray.Devtools.Demos;

/// <summary>
/// A camera panned by a finger and zoomed by a pinch, cycling the worlds' backdrops. On a desktop the mouse pans and its wheel
/// stands in for the pinch.
/// </summary>
public sealed class TextParallax : Component
{
    public const float SmallestSize = 5;
    public const float LargestSize = 50;
    private const float PinchDivisor = -10;
    private const float WheelStep = 2;

    public int i;
    public float speed = 0.1f;
    public float startsize;
    public float startdistance;
    public bool doubletouch;
    public Camera cam = null!;

    public Func<IReadOnlyList<Touch>> touches = Touch.FromPointer;

    private Vector2 smoothed;

    public static void Build()
    {
        var camera = Camera.CreateMain(20, Color.Hex(0x3A9BE6));
        camera.Object.Add<TextParallax>();
    }

    /// <summary>
    /// Runs 1 to 4 and round again. As i starts at 0, the first press of the button creates world
    /// 1.
    /// </summary>
    public int NextLocation => i < 4 ? i + 1 : 1;

    public void CreateParallax()
    {
        Object.GetInChildren<ParallaxSystem>()?.Object.Destroy();
        ParallaxSystem.Create(Object, i);
    }

    public void Track(IReadOnlyList<Touch> current, Vector2 movement)
    {
        switch (current.Count)
        {
            case >= 2:
                var (a, b) = (cam.ScreenToWorld(current[0].position), cam.ScreenToWorld(current[1].position));
                // The starting distance is taken once per pinch, so its first frame adds no change
                // to startsize.
                if (!doubletouch)
                {
                    (startdistance, doubletouch) = (Vector2.Distance(a, b), true);
                }

                // Spreading the fingers zooms in: from size 20 and distance 10, a distance of 30
                // gives 20 + 20 / -10 = 18.
                cam.Size = Math.Clamp(startsize + ((Vector2.Distance(a, b) - startdistance) / PinchDivisor), SmallestSize, LargestSize);
                break;
            case 0:
                (doubletouch, startsize) = (false, cam.Size);
                break;
            default:
                // A single finger pans only while it moves; in any other phase it ends the pinch
                // and makes the current size the start of the next.
                if (current[0].phase == TouchPhase.Moved)
                {
                    // The camera goes against the finger, so the scene seems to be dragged along:
                    // a movement of 10 to the right shifts it 1 to the left.
                    Object.Position += new Vector2(-movement.X * speed, -movement.Y * speed);
                }
                else
                {
                    (doubletouch, startsize) = (false, cam.Size);
                }

                break;
        }
    }

    protected override void OnStart() => (cam, startsize) = (Object.Require<Camera>(), Object.Require<Camera>().Size);

    protected override void OnFrame()
    {
        Track(touches(), Pointer.Movement);
        if (Pointer.Wheel != 0)
        {
            // Also sets startsize, so that a following pinch goes on from the wheel's zoom.
            cam.Size = startsize = Math.Clamp(cam.Size - (Pointer.Wheel * WheelStep), SmallestSize, LargestSize);
        }

        // Closes a fifth of the gap each frame: a held key gives 0.2, then 0.36. Below a length of
        // 0.01 the remainder no longer moves the camera.
        smoothed = Vector2.Lerp(smoothed, new Vector2(DemoTerrain.Horizontal, DemoTerrain.Vertical), 0.2f);
        if (smoothed.LengthSquared() > 1e-4f)
        {
            Object.Position += smoothed;
        }

        Immediate.Label(new Rect(10, 160, 150, 25), $"CurrentLocation : {i}", 16);
        Immediate.Label(new Rect(10, 180, 150, 25), $"Camera scale : {cam.Size.ToString(CultureInfo.InvariantCulture)}", 16);
        if (Immediate.Button(new Rect(10, 10, 150, 150), $"Location {NextLocation}"))
        {
            i = NextLocation;
            CreateParallax();
        }
    }
}
