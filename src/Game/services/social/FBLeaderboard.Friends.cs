/*
 * Loads the score entries and the people around the player from the social network. LoadAppScores
 * starts three requests whose callbacks work independently: OnScoreList merges scores into
 * State.entries, while the two graph callbacks add people to the save's Friends list through
 * AddFriend. The answer about the player also sets State.currentUser. A failed or malformed answer
 * is dropped and leaves the other results alone.
 */
using System.Text.Json;
using Skidfray.Services.Social.Pictures;
using Skidfray.Services.Social.Scores;

namespace Skidfray.Services.Social;

public sealed partial class FBLeaderboard
{
    /// <summary>Asks for the application's scores, then for the player's friends and the player, each with a picture and a level.</summary>
    public static void LoadAppScores()
    {
        Network.LoadScores(OnScoreList);
        CustomTakeIdPlusPicture();
    }

    /// <summary>Empties the friends' list and fills it again from two queries, which may answer in either order.</summary>
    public static void CustomTakeIdPlusPicture()
    {
        // Cleared here and not in the callbacks, where the second answer would wipe out the first.
        Friends.Clear();
        var player = Uri.EscapeDataString(Network.UserId);
        Network.Graph($"/{player}/friends?fields=picture,name", OnUserFriendsIdAndPicture);
        Network.Graph($"/{player}/?fields=id,name,picture", OnMeIdAndPicture);
    }

    /// <summary>
    /// Merges by user id. Entries missing from the answer stay, and a null answer changes nothing
    /// and raises no event.
    /// </summary>
    private static void OnScoreList(IReadOnlyList<FriendScore>? scores)
    {
        if (scores is null)
        {
            return;
        }

        var entries = State.entries;
        foreach (var record in scores)
        {
            var index = entries.FindIndex(entry => entry.userID == record.UserId);
            if (index < 0)
            {
                entries.Add(new FBUser(record));
                continue;
            }

            // The same FBUser object is kept and updated, so its OnImageUpdated listeners survive
            // a reload.
            var known = entries[index];
            entries.RemoveAt(index);
            known.score = record.value;
            if (record.GetProfileImage(ProfileImageSize.large) is { } picture)
            {
                known.SetImage(picture);
            }

            entries.Add(known);
        }

        // Sorts by FBUser.CompareTo, the largest distance part first: 1,000,000,900 comes before
        // 2,000,000,700 because 900 beats 700. Handlers then get the live list, which LogOut
        // empties.
        entries.Sort();
        State.scoresLoaded?.Invoke(entries);
    }

    private static void OnUserFriendsIdAndPicture(string? answer)
    {
        if (ReadJson(answer) is not { } json)
        {
            return;
        }

        // The elements read from the document are valid only until it is disposed, so AddFriend
        // takes out plain strings.
        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object
                || !json.RootElement.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
            {
                return;
            }

            foreach (var friend in data.EnumerateArray())
            {
                AddFriend(friend);
            }
        }
    }

    private static void OnMeIdAndPicture(string? answer)
    {
        if (ReadJson(answer) is not { } json)
        {
            return;
        }

        using (json)
        {
            // Here the root object is the user itself, with no "data" array around it. If it is
            // not an object, the earlier currentUser stays.
            if (AddFriend(json.RootElement) is { } me)
            {
                State.currentUser = new FBUser(me);
            }
        }
    }

    private static FriendScore? AddFriend(JsonElement user)
    {
        if (user.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var record = new FriendScore { UserId = TextOf(user, "id"), UserName = TextOf(user, "name") };
        record.LoadProfileImage(ProfileImageSize.large);
        Friends.Add(record);
        MRN3Score.instance.GetScore(record.UserId);
        return record;
    }

    /// <summary>
    /// A number gives its text, so an id matches whether it comes quoted or not; a missing member
    /// or another kind gives an empty string. The caller must pass an object, since TryGetProperty
    /// throws on other kinds.
    /// </summary>
    private static string TextOf(JsonElement user, string member) =>
        user.TryGetProperty(member, out var value) && value.ValueKind is JsonValueKind.String or JsonValueKind.Number
            ? value.ToString()
            : "";

    /// <summary>
    /// Gives null both for a failed request and for text that does not parse, and only the latter
    /// is logged. The caller owns the document and disposes it.
    /// </summary>
    private static JsonDocument? ReadJson(string? answer)
    {
        if (answer is null)
        {
            return null;
        }

        try
        {
            return JsonDocument.Parse(answer);
        }
        catch (JsonException)
        {
            Log.Warning("The social network's answer is not JSON.");
            return null;
        }
    }
}
