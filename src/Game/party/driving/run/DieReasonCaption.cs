namespace Skidfray.Party.Driving.Run;

/// <summary>Puts a small English line and a picture under the reason a run was lost.</summary>
public sealed class DieReasonCaption : Component
{
    public Label Reason = null!;

    private Label? english;
    private Image? picture;

    protected override void OnCreate()
    {
        english = Ui.Caption(Ui.Raw(""), 18).At(Reason, Anchor.Bottom, 0, -14);
        picture = Ui.Image(Icon.Fuel, 56).At(Reason, -130, 0);
    }

    protected override void OnFrame()
    {
        var outOfFuel = Reason.Text == "燃油不足";
        english!.Text = Reason.Text.Length == 0 ? "" : outOfFuel ? "OUT OF FUEL" : "DRIVER DOWN";
        picture!.Sprite = outOfFuel ? Icon.Fuel : Icon.Skull;
    }
}
