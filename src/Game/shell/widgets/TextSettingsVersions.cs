namespace Skidfray.Shell.Widgets;

/// <summary>Marks the label that shows the game's version.</summary>
public sealed class TextSettingsVersions : Component
{
    public Label versions = null!;
}
