/*
 * Registers the party's intro, menu and tournament scenes, then has the race and tank catalogs add
 * their own.
 */
namespace Skidfray.Party;

/// <summary>The party's shell scenes and its vehicle games.</summary>
public static class PartyCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(PartyScenes.Intro, Intro.IntroScene.Build);
        catalog.AddScene(PartyScenes.Menu, Menu.MenuScene.Build);
        // Both tournament scenes share one layout; the lambda fixes its teams argument and delays
        // the build until it is invoked.
        catalog.AddScene(PartyScenes.Tournament, () => Cups.TournamentLayout.Build(teams: false));
        catalog.AddScene(PartyScenes.TournamentVs, () => Cups.TournamentLayout.Build(teams: true));
        Race.RaceCatalog.Register(catalog);
        Tank.TankCatalog.Register(catalog);
    }
}
