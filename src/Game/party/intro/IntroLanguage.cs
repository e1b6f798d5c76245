namespace Skidfray.Party.Intro;

/// <summary>The party speaks Chinese whatever the device does; the intro says so for every later screen.</summary>
public sealed class IntroLanguage : Component
{
    public const string LanguageKey = "Language";
    public const string Language = "ChinaS";
    public const string Title = "Jubilark";
    public const string Loading = "载入中......";

    public Label? LogoText;
    public Label? LoadingText;

    protected override void OnCreate()
    {
        Prefs.SetString(LanguageKey, Language);
        LogoText?.Text = Title;
        LoadingText?.Text = Loading;
    }
}
