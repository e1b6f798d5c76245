namespace Skidfray.Shell.Language;

/// <summary>
/// A flag that switches to its language when clicked. It also forces a language when it starts, so it belongs in developer scenes
/// only.
/// </summary>
public sealed class SetLanguageButton : Component, IClickListener
{
    // No language is written with blanks, so this asks for the fallback.
    private const string ForcedCode = "zh - CN";

    /// <summary>The flag's sprite is named after its language's code.</summary>
    public void OnClick() => SwitchTo(Path.GetFileName(Object.Require<Image>().Sprite?.Name) ?? "");

    protected override void OnStart() => SwitchTo(ForcedCode);

    private static void SwitchTo(string code)
    {
        LocalizationManager.instance.SaveNextAvailableLanguage(code);
        LocalizationObjectReferences.RefreshAll();
    }
}
