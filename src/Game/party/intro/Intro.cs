namespace Skidfray.Party.Intro;

/// <summary>Shows the title for a moment, then opens the party's menu.</summary>
public sealed class Intro : Component
{
    public const float Seconds = 3.5f;

    protected override void OnStart() => After(Seconds, () =>
    {
        Prefs.SetString(Host.Service_party.LastNameKey, "");
        Stage.Load(PartyScenes.Menu);
    });
}
