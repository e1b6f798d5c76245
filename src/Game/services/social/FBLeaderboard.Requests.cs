/*
 * Sends posts, gifts and invitations to the social network, reads incoming requests, and packs a
 * level, a share and a distance into one score number. Each network call returns at once, and its
 * callback passes the result on through an event held in State, except that a post adds fuel
 * instead. Gifts both ways go through Ask and so share OnRequestComplete. The Score methods undo
 * the packing of the three-argument FBScore.
 */
using System.Text.Json;
using Skidfray.Meta.Fuel;
using Skidfray.Services.Social.Pictures;

namespace Skidfray.Services.Social;

public sealed partial class FBLeaderboard
{
    private const int PostFuel = 5;
    private const int ChosenStrangers = 6;
    /// <summary>
    /// FBUser holds its own copies of these two units for DistancePart, so both places have to
    /// change together.
    /// </summary>
    private const long LevelUnit = 1_000_000_000;
    private const long PercentUnit = 1_000_000;

    /// <summary>Posts to the player's feed. A post that is made earns a little fuel.</summary>
    public static void PostToFacebook(string text) =>
        Network.Share(CurrentUser?.userID ?? "", text, postId =>
        {
            if (!string.IsNullOrEmpty(postId))
            {
                GameEnergyLogic.AddFuel(PostFuel);
            }
        });

    public static void LoadAppRequests() => Network.LoadRequests(requests =>
    {
        // A failed load raises no event, while an empty list of requests does.
        if (requests is not null)
        {
            State.requestsLoaded?.Invoke([.. requests.Select(FBRequest.From)]);
        }
    });

    public static void AskGift(string title, string message, string objectId, string data, string[] to)
    {
        foreach (var id in to)
        {
            Log.Info(id);
        }

        Ask(new AppRequest(message, FBRequest.FBRequestActionType.AskFor, objectId, to, data, title));
    }

    public static void SendGift(string title, string message, string objectId, string data, string[] to) =>
        Ask(new AppRequest(message, FBRequest.FBRequestActionType.Send, objectId, to, data, title));

    /// <summary>Lets the player choose friends to invite, among those who do not have a score yet.</summary>
    public static void AppRequest() => Network.SendRequest(
        new AppRequest(
            "Come and play Ashmere!",
            FBRequest.FBRequestActionType.Undefined,
            "",
            [],
            "",
            "Invite your friends to Frenzor",
            [.. State.entries.Select(user => user.userID)]),
        static _ => { });

    public static void InviteFriend(string id)
    {
        State.lastInvited = id;
        Log.Info(id);
        // Any answer but null counts as success; a failure raises the event with false and an
        // empty id.
        Network.SendRequest(
            new AppRequest("Come play Ashmere with me!", FBRequest.FBRequestActionType.Undefined, "", [id], "", ""),
            reached => State.friendInvited?.Invoke(reached is not null, reached is null ? "" : State.lastInvited));
    }

    /// <summary>Up to six friends who do not play yet, chosen at random; fewer when the player has fewer.</summary>
    public static void GetFriendsNotFromGame() => Network.Graph("me/invitable_friends?fields=id,name,picture", answer =>
    {
        if (ReadJson(answer) is not { } json)
        {
            return;
        }

        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object
                || !json.RootElement.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
            {
                return;
            }

            // Stranger runs for each user before duplicates are dropped, so a picture load starts
            // for users who are not chosen too. Users without an id share the empty one, and just
            // the first of them stays.
            var strangers = data.EnumerateArray()
                .Where(user => user.ValueKind == JsonValueKind.Object)
                .Select(Stranger)
                .DistinctBy(user => user.userID)
                .ToList();
            List<FBUser> chosen = [];
            // Draws without putting back, so nobody is chosen twice: ten strangers give six, four
            // give all four in random order, and none raises the event with an empty list.
            while (chosen.Count < ChosenStrangers && strangers.Count > 0)
            {
                var pick = Dice.Range(0, strangers.Count);
                chosen.Add(strangers[pick]);
                strangers.RemoveAt(pick);
            }

            State.friendsNotFromGameLoaded?.Invoke(chosen);
        }
    });

    /// <summary>
    /// Keeps the full name, unlike the FBUser constructors that cut it to the first word.
    /// </summary>
    private static FBUser Stranger(JsonElement user)
    {
        var stranger = new FBUser { userID = TextOf(user, "id"), username = TextOf(user, "name"), score = -1 };
        // The address sits at picture.data.url. Each level is checked to be an object before it is
        // read, and a gap anywhere gives an empty address.
        var address = user.TryGetProperty("picture", out var picture) && picture.ValueKind == JsonValueKind.Object
            && picture.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object ? TextOf(data, "url") : "";
        var holder = new FBuserImage(stranger, address);
        // Subscribed before the load starts, so that the picture cannot arrive ahead of its
        // listener.
        holder.OnProfileImageLoaded += holder.LoadedImage;
        holder.LoadProfileImage(ProfileImageSize.large);
        return stranger;
    }

    /// <summary>
    /// Level 12, distance 3450 and percent 0.75 give 12,000,000,000 + 75,000,000 + 3450 =
    /// 12,075,003,450. The distance must stay below 1,000,000 and percent below 10, or they spill
    /// into the part above. Percent is cut to hundredths, so 0.756 also packs as 75.
    /// </summary>
    public static long FBScore(long level, long distanse, float percent)
    {
        Log.Info($"{level}  {distanse}  {percent}");
        return distanse + (level * LevelUnit) + ((long)(percent * 100) * PercentUnit);
    }

    /// <summary>
    /// A score below one level unit counts as level 1, and its percent and distance read as 0.
    /// </summary>
    public static long ScoreLevel(long score) => score < LevelUnit ? 1 : score / LevelUnit;

    /// <summary>
    /// Whole-number division drops the distance before scaling: 12,075,003,450 leaves 75,003,450,
    /// then 75, then 0.75.
    /// </summary>
    public static float ScorePercent(long score) => score >= LevelUnit ? score % LevelUnit / PercentUnit * 0.01f : 0;

    public static long ScoreDistanse(long score) => FBUser.DistancePart(score);

    private static void Ask(AppRequest request) =>
        Network.SendRequest(request, reached => State.requestComplete?.Invoke(reached is null ? null : [.. reached]));
}
