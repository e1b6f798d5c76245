namespace Skidfray.Offline.Services.Social;

/// <summary>The player's friends on the stand-in network: drawn animals at levels of their own. Their ids are of one length.</summary>
internal static class SampleFriends
{
    public const string PlayerId = "5550100000";
    public const string PlayerName = "You";

    public static IReadOnlyList<SampleFriend> All { get; } =
    [
        new("5550100001", "Ruby Fox", "fox", 3),
        new("5550100002", "Bao Panda", "panda", 1),
        new("5550100003", "Hop Frog", "frog", 5),
        new("5550100004", "Olive Owl", "owl", 9),
        new("5550100005", "Pip Penguin", "penguin", 2),
        new("5550100006", "Tig Tiger", "tiger", 12),
        new("5550100007", "Moss Turtle", "turtle", 3),
    ];

    /// <summary>Friends who do not play yet, fewer than the six that an invitation shows.</summary>
    public static IReadOnlyList<SampleFriend> Strangers { get; } =
    [
        new("5550200001", "Nova Hedgehog", "", 0),
        new("5550200002", "Rio Parrot", "", 0),
    ];

    public static string AvatarOf(string userId) =>
        userId == PlayerId ? "player" : All.FirstOrDefault(friend => friend.Id == userId)?.Avatar ?? "";
}

/// <param name="Avatar">The drawing's name in the social avatars.</param>
/// <param name="Level">The highest level that the friend has reached.</param>
internal sealed record SampleFriend(string Id, string Name, string Avatar, int Level);
