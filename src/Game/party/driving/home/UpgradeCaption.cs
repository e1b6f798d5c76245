namespace Skidfray.Party.Driving.Home;

/// <summary>The English line under the chosen upgrade's description.</summary>
public sealed class UpgradeCaption : Component
{
    public UpgradeCar Garage = null!;
    public Label English = null!;
    public string[] Lines = [];

    protected override void OnFrame() => English.Text = Lines[Math.Clamp(Garage._type, 0, Lines.Length - 1)];
}
