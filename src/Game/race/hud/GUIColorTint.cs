namespace Skidfray.Race.Hud;

/// <summary>The colour that lies over the world while a super bonus runs.</summary>
public sealed class GUIColorTint : Component
{
    public Image GameWorldColor = null!;

    public Color getGameWorldColor() => GameWorldColor.Tint;

    /// <summary>A clear tint is not drawn at all: it would cost a layer the size of the screen.</summary>
    public void SetGameWorldColor(Color a, Color b, float t)
    {
        GameWorldColor.Tint = Color.Lerp(a, b, Maths.Clamp01(t));
        GameWorldColor.Enabled = GameWorldColor.Tint.A > 0;
    }
}
