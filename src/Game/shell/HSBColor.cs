/*
 * Converts colours between RGB and hue, saturation and brightness, and blends them in that form.
 * FromColor measures hue in sixths of a turn and scales it to a fraction; ToColor scales it back
 * and picks the formula for that sixth. Wrap brings the hues that FromColor and Lerp compute back
 * into one turn.
 */
using System.Globalization;

namespace Skidfray.Shell;

/// <summary>A colour as hue (a fraction of a turn), saturation, brightness and alpha, each from 0 to 1.</summary>
public record struct HSBColor(float h, float s, float b, float a = 1)
{
    private const float Sectors = 6;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        float max = Math.Max(color.R, Math.Max(color.G, color.B));
        if (max <= 0)
        {
            return new HSBColor(0, 0, 0, color.A);
        }

        float spread = max - Math.Min(color.R, Math.Min(color.G, color.B));
        // Red sits at sector 0, green at 2 and blue at 4, and the other two channels shift the hue
        // by up to 1 either way. For (1, 0, 0.5) the sector is -0.5, and Wrap turns -0.083 into
        // 0.917.
        float sector = spread == 0 ? 0
            : color.G == max ? 2 + (color.B - color.R) / spread
            : color.B == max ? 4 + (color.R - color.G) / spread
            : (color.G - color.B) / spread;
        return new HSBColor(Wrap(sector / Sectors), spread / max, max, color.A);
    }

    public static Color ToColor(HSBColor color) => color.ToColor();

    /// <summary>Blends the hue the shorter way round. Black and grey have no hue of their own and take the other's.</summary>
    public static HSBColor Lerp(HSBColor from, HSBColor to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // From 0.9 to 0.2 the turn is 0.3, so halfway is 1.05, wrapped to 0.05. A turn above 0.5
        // is taken backwards instead.
        float turn = Wrap(to.h - from.h);
        float blendedHue = Wrap(from.h + (turn > 0.5f ? turn - 1 : turn) * t);
        // Black takes over the other's saturation as well, so a fade from black does not pass
        // through grey. Grey takes only the hue.
        var (hue, saturation) = from.b == 0 ? (to.h, to.s)
            : to.b == 0 ? (from.h, from.s)
            : (from.s == 0 ? to.h : to.s == 0 ? from.h : blendedHue, float.Lerp(from.s, to.s, t));
        return new HSBColor(hue, saturation, float.Lerp(from.b, to.b, t), float.Lerp(from.a, to.a, t));
    }

    public readonly Color ToColor()
    {
        float spread = b * s;
        float min = b - spread;
        float sector = h * Sectors;
        // Hue 1 lands in the sixth case and gives the same red as hue 0. Above 1, a colour with
        // saturation comes out black.
        var (red, green, blue) = s == 0 ? (b, b, b) : sector switch
        {
            < 1 => (b, min + sector * spread, min),
            < 2 => (min + (2 - sector) * spread, b, min),
            < 3 => (min, b, min + (sector - 2) * spread),
            < 4 => (min, min + (4 - sector) * spread, b),
            < 5 => (min + (sector - 4) * spread, min, b),
            <= Sectors => (b, min, min + (Sectors - sector) * spread),
            _ => (0, 0, 0),
        };
        return new Color(Math.Clamp(red, 0, 1), Math.Clamp(green, 0, 1), Math.Clamp(blue, 0, 1), a);
    }

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"H:{h} S:{s} B:{b}");

    private static float Wrap(float turns) => turns - MathF.Floor(turns);
}
