/*
 * Describes the privacy policy and the terms of use, and opens either one. Open tries a web
 * address first and makes the built-in template when the device does not open it. LegalPageLayout
 * turns the paragraphs into that template's window.
 */
namespace Skidfray.Shell.Consent;

/// <summary>A page that ships with the game and is shown wherever no web address is set for it.</summary>
public sealed record LegalPage(
    string TemplateName, string AddressSetting, string Title, params (string Icon, string Text)[] Paragraphs)
{
    public static LegalPage Privacy { get; } = new(
        "GUI/PrivacyPolicy",
        "privacyPolicyAddress",
        "PRIVACY POLICY",
        (Icon.Home, "Your progress, your settings and a log are kept on this computer."),
        (Icon.Globe, "The game sends nothing anywhere unless its settings name an online service."),
        (Icon.Restart, "Resetting your progress in the menu erases the saves of all three games."));

    public static LegalPage Terms { get; } = new(
        "GUI/TermsOfUse",
        "termsOfUseAddress",
        "TERMS OF USE",
        (Icon.People, "Play as much as you like, alone or with friends."),
        (Icon.Ruby, "Rubies, coins, tickets and fuel are play money. Nothing in the game costs real money."),
        (Icon.Info, "The game comes as it is, without any warranty."));

    public string Address => Device.Setting(AddressSetting);

    public void Open(string? address = null)
    {
        // Only a null address falls back to the page's own setting; any other is tried as given.
        // The template name must be registered in ShellCatalog for the fallback to work.
        if (!Device.OpenAddress(address ?? Address))
        {
            Template.Named(TemplateName).Make();
        }
    }
}
