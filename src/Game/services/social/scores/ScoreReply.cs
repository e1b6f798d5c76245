using System.Globalization;

namespace Skidfray.Services.Social.Scores;

/// <summary>
/// Reads the score service's answer, one record written as {id:…,score:…} with neither quotes nor blanks around the keys, and
/// gives its score to every friend whose id contains its id.
/// </summary>
public static class ScoreReply
{
    private static readonly char[] Separators = ['{', '}', ':', ','];

    /// <summary>Gives false for an answer that cannot be read; then no friend changes.</summary>
    public static bool Apply(WebReply reply, IReadOnlyList<FriendScore> friends)
    {
        if (friends.Count == 0)
        {
            return true;
        }

        if (Read(reply.Text) is not var (id, score))
        {
            Log.Warning("The score service's answer cannot be read.");
            return false;
        }

        foreach (var friend in friends.Where(friend => id.Length > 0 && (friend.UserId ?? "").Contains(id, StringComparison.Ordinal)))
        {
            friend.value = score;
        }

        return true;
    }

    private static (string Id, int Score)? Read(string text)
    {
        var tokens = text.Split(Separators);
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < tokens.Length; i++)
        {
            foreach (var key in (ReadOnlySpan<string>)["id", "score"])
            {
                if (tokens[i].Contains(key, StringComparison.Ordinal) && (i + 1 == tokens.Length || !table.TryAdd(tokens[i], tokens[i + 1])))
                {
                    return null;
                }
            }
        }

        return table.TryGetValue("id", out var id) && table.TryGetValue("score", out var score)
            && int.TryParse(score.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level)
            ? (id, level)
            : null;
    }
}
