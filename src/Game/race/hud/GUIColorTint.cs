namespace Skidfray.Race.Hud;

/// <summary>The colour that lies over the world while a super bonus runs.</summary>
public sealed class GUIColorTint : Component
{
    public Image GameWorldColor = null!;

    public Color getGameWorldColor() => GameWorldColor.Tint;

    public void SetGameWorldColor(Color a, Color b, float t) => GameWorldColor.Tint = Color.Lerp(a, b, t);
}
