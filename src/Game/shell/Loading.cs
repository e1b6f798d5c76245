namespace Skidfray.Shell;

/// <summary>The overlay that covers the screen while a large template is made ready.</summary>
public sealed class Loading : Component
{
    public const string TemplateName = "GUI/Loading";

    /// <summary>Shows the overlay, then hands over the template of that name, or null if there is none.</summary>
    public static void LoadResource(string name, Action<Template?> onLoad)
    {
        var overlay = Template.Named(TemplateName).Make().Require<Loading>();
        overlay.Run(overlay.Load(name, onLoad));
    }

    private Routine Load(string name, Action<Template?> onLoad)
    {
        // The overlay is drawn before the caller spends a frame on building.
        yield return Wait.Frame;
        yield return Wait.Frame;
        try
        {
            onLoad(Template.Find(name));
        }
        finally
        {
            Object.Destroy();
        }
    }
}
