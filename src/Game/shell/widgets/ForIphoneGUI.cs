namespace Skidfray.Shell.Widgets;

/// <summary>Shifts the two sides of a layout on the one screen whose rounded corners would cut into them.</summary>
public sealed class ForIphoneGUI : Component
{
    private const int NotchedScreenWidth = 2436;

    private static readonly Vector2 BoxShift = new(50, 0);
    private static readonly Vector2 ObjectShift = new(70, 0);

    /// <summary>True moves the boxes inwards, false moves the objects outwards.</summary>
    public bool ThisGui;
    public Box left = null!;
    public Box right = null!;
    public SceneObject leftF = null!;
    public SceneObject rightF = null!;

    public void FitTo(int screenWidth)
    {
        Log.Info($"{screenWidth}");
        if (screenWidth != NotchedScreenWidth)
        {
            return;
        }

        if (ThisGui)
        {
            left.AnchoredPosition += BoxShift;
            right.AnchoredPosition -= BoxShift;
        }
        else
        {
            leftF.LocalPosition -= ObjectShift;
            rightF.LocalPosition += ObjectShift;
            leftF.LocalZ = rightF.LocalZ = 0;
        }
    }

    protected override void OnStart() => FitTo(Device.PixelWidth);
}
