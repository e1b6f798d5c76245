using Skidfray.Party.Round;

namespace Skidfray.Party.Cups;

/// <summary>The stored chain of a cup: the scenes of its later games and how far the scoreboards have got.</summary>
public static class CupChain
{
    public const string BigKey = "IsBigTournament";
    public const string LevelCountKey = "TournamentLevelCount";

    /// <summary>The games of a big cup; a small one has three.</summary>
    public const int MostGames = 5;

    public static string LevelNameKey(int game) => $"Level{game}name";

    /// <summary>Stores the later games, switches cup mode on and opens the first game.</summary>
    public static void Begin(IReadOnlyList<string> scenes, bool big)
    {
        for (var game = 2; game <= scenes.Count; game++)
        {
            Prefs.SetString(LevelNameKey(game), scenes[game - 1]);
        }

        if (big)
        {
            Prefs.SetInt(BigKey, 1);
        }

        Prefs.SetInt(CupKeys.IsCups, 1);
    }
}
