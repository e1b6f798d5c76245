namespace Skidfray.Race.Hud.Boosters;

/// <summary>The text keys of a booster that is had for a video, cannot be had, or is in use.</summary>
public sealed class GUIBoostersWords
{
    public string free = "FREE";
    public string norubies = "NONE LEFT";
    public string active = "ACTIVE";

    public static string GetTextValue(string key) => key.Length > 0 ? Texts.Get(key) : "No Rubies";
}
