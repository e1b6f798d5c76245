/*
 * Starts a routine at each enabling that, for five seconds of frame time, copies the position of
 * objPos to two other objects every frame.
 */
namespace Skidfray.Meta.Gallery;

/// <summary>Keeps the tutorial's highlight and finger on the first cell while the gallery settles.</summary>
public sealed class HotFixTutorialCell : Component
{
    public static readonly Vector2 FingerOffset = new(45, -80);
    private const float Seconds = 5;

    public SceneObject objPos = null!;
    public SceneObject objForPos = null!;
    public SceneObject objForPos2Palez = null!;

    protected override void OnEnable() => Run(Follow());

    private Routine Follow()
    {
        for (var left = Seconds; left > 0; left -= Clock.FrameTime)
        {
            objForPos.Position = objPos.Position;
            objForPos2Palez.Position = objPos.Position;
            // Added after the position has been copied anew, so the offset counts once per frame
            // instead of piling up.
            objForPos2Palez.LocalPosition += FingerOffset;
            yield return Wait.Frame;
        }
    }
}
