using System.Globalization;

namespace Skidfray.Meta.Fortune;

/// <summary>One sector of a prize wheel: its coloured face, its prize and the amount on it.</summary>
public sealed class FortuneSector : Component
{
    public enum SectorType
    {
        rubins,
        health,
        turbo,
        resurrection,
    }

    public enum SectorColor
    {
        color_0,
        color_1,
        color_2,
        color_3,
        color_4,
        color_5,
        color_6,
    }

    public Image sprite = null!;
    public Image prizeSprite = null!;
    public Label prizeLabel = null!;

    /// <summary>What stays upright while the disc turns, if anything.</summary>
    public SceneObject? staticPart;
    public SectorType sectorType;
    public int amount;

    public static Color getColor(SectorColor color) => color switch
    {
        SectorColor.color_1 => new Color(238 / 255f, 225 / 255f, 88 / 255f),
        SectorColor.color_2 => new Color(223 / 255f, 127 / 255f, 57 / 255f),
        SectorColor.color_3 => new Color(187 / 255f, 55 / 255f, 75 / 255f),
        SectorColor.color_4 => new Color(105 / 255f, 91 / 255f, 167 / 255f),
        SectorColor.color_5 => new Color(57 / 255f, 152 / 255f, 200 / 255f),
        SectorColor.color_6 => new Color(62 / 255f, 177 / 255f, 157 / 255f),
        _ => Color.White,
    };

    public void SetColor(Color color) => sprite.Tint = color;

    public void SetColor(SectorColor color) => SetColor(getColor(color));

    /// <summary>Does nothing: a sector's kind is set where the wheel is laid out.</summary>
    public void SetType(int type)
    {
    }

    protected override void OnCreate() =>
        prizeLabel.Text = sectorType == SectorType.rubins ? amount.ToString(CultureInfo.InvariantCulture) : "";
}
