namespace Skidfray.Meta.Garage;

/// <summary>One upgrade row: five lamps for the level and a button with the next price.</summary>
public sealed class UpgControl : Component
{
    public Image[] gradient = [];
    public Label priceLabel = null!;
    public SceneObject rubyIcon = null!;
    public Button buyBtn = null!;

    private static readonly Color Lit = Color.Hex(0xFFD12E);
    private static readonly Color Unlit = Color.Hex(0x2B1418, 0.35f);

    public int Level { get; private set; }

    /// <summary>Lights one lamp for each level reached; at the top the whole bar glows.</summary>
    public void SetProgress(int level)
    {
        if (level is < 0 or > GameConstants.MAX_UPGRADES_LEVEL)
        {
            return;
        }

        Level = level;
        for (var i = 0; i < gradient.Length; i++)
        {
            gradient[i].Tint = i < level ? (level == GameConstants.MAX_UPGRADES_LEVEL ? Palette.Orange : Lit) : Unlit;
        }
    }

    public void SetUpgPriceLabel(string text, bool max)
    {
        ButtonLooks.Paint(buyBtn, max ? ButtonLooks.Orange : ButtonLooks.Blue);
        buyBtn.Face().Greys = false;
        priceLabel.Text = text;
        rubyIcon.SetActive(!max);
    }
}
