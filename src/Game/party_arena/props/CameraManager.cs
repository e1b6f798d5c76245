namespace Skidfray.PartyArena.Props;

/// <summary>Fits the main camera to the screen's width: at 16:9 a resolution of 1920 gives a size of 5.4.</summary>
public sealed class CameraManager : Component
{
    public float horizontalResolution = 1920;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && camera.Aspect > 0)
        {
            camera.Size = horizontalResolution / camera.Aspect / 200;
        }
    }
}
