namespace Skidfray.Party;

/// <summary>The scenes of the party's shell. The mini-games name their own.</summary>
public static class PartyScenes
{
    public const string Intro = SceneNames.PartyIntro;
    public const string Menu = "menu";
    public const string Tournament = "TournamentScene";
    public const string TournamentVs = "TournamentSceneVS";
}
