namespace Skidfray.Party.Driving.Menus;

/// <summary>Shows the loading label of the stored language, if it is one of the three that the label is written in.</summary>
public sealed class GameLanguage : Component
{
    public Label[] LoadingText = [];
    public string[] langArray = ["ru_RU", "en_US", "cn_CN"];

    protected override void OnStart()
    {
        var stored = Prefs.GetString("Language");
        var index = Array.IndexOf(langArray, stored);
        if (index >= 0 && index < LoadingText.Length)
        {
            LoadingText[index].Object.SetActive(true);
        }
    }
}
