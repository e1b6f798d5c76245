namespace Skidfray.Shell.Consent;

/// <summary>
/// The last step before the splash scene: a notice, shown at most once and only to a player who was well under way before there
/// was one. It is disabled until the consent question is settled.
/// </summary>
public sealed class PreSplash : Component
{
    private const int UnderWayLevel = 3;

    public Button ok = null!;
    public Button LearnMore = null!;
    public Button LearnMoreSerises = null!;
    public SceneObject Go = null!;

    protected override void OnStart()
    {
        var showsPanel = !Progress.shop.PreSplash && Progress.levels.Pack(1).Level(UnderWayLevel).isOpen;
        Progress.shop.PreSplash = true;
        if (showsPanel)
        {
            Go.SetActive(true);
        }
        else
        {
            Continue();
        }

        ok.Clicked += Continue;
        LearnMore.Clicked += () => LegalPage.Privacy.Open();
        LearnMoreSerises.Clicked += () => LegalPage.Terms.Open();
    }

    private static void Continue() => Stage.Load(SceneNames.Splash);
}
