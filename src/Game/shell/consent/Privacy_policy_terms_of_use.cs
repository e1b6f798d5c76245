namespace Skidfray.Shell.Consent;

/// <summary>The actions of the two buttons that open the privacy policy and the terms of use.</summary>
public sealed class Privacy_policy_terms_of_use : Component
{
    public string PP = LegalPage.Privacy.Address;
    public string TOU = LegalPage.Terms.Address;

    public void Privacy_policy() => LegalPage.Privacy.Open(PP);

    public void Terms_of_use() => LegalPage.Terms.Open(TOU);
}
