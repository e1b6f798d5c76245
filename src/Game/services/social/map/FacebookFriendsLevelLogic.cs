using Skidfray.Services.Social.Avatars;
using Skidfray.Services.Social.Scores;

namespace Skidfray.Services.Social.Map;

/// <summary>
/// Puts the logged-in player's avatar on the cell of the highest open level, and each friend's on the cell of the friend's level.
/// </summary>
public sealed class FacebookFriendsLevelLogic : Component
{
    private const int Cells = GameConstants.WORLDS_COUNT * GameConstants.LEVELS_PER_WORLD;
    private const int SkippedActiveLevel = 10;

    /// <summary>The cells' containers in the order of the levels: entry k is the cell of level k + 1.</summary>
    public IReadOnlyList<MapFriendContainer> containers = [];

    public Atlas[]? atlases { get; private set; }

    public bool Check { get; private set; }

    private static ISocialNetwork Network => RunState.Get<ISocialNetwork>();

    private static List<FriendScore> Friends => Progress.settings.AllFriendsinFB;

    /// <summary>Lets a level gallery show the friends: call it once on the screen's root with the containers of its 36 cells.</summary>
    public static FacebookFriendsLevelLogic AttachTo(SceneObject screen, IReadOnlyList<MapFriendContainer> cells) =>
        screen.Add<FacebookFriendsLevelLogic>(logic => logic.containers = cells);

    /// <summary>The cell that a friend stands on: the level's, or the first for one without a known level.</summary>
    public static int CellOf(FriendScore friend) => friend.value is >= 1 and <= Cells ? friend.value - 1 : 0;

    /// <summary>The player stands on the highest open level.</summary>
    public static int PlayerCell()
    {
        var cell = Utilities.LevelNumberGlobal(Progress.levels.Max_Active_Level - 1, Progress.levels.Max_Active_Pack);
        return cell is >= 0 and < Cells ? cell : 0;
    }

    public RunningRoutine SetAvatars() => Run(avatars());

    public RunningRoutine PaclAtlas() => Run(Pack());

    public Routine WaitUserImage()
    {
        if (!Network.IsLoggedIn)
        {
            yield break;
        }

        foreach (var friend in Friends.ToArray())
        {
            MRN3Score.instance.GetScore(friend.UserId);
            yield return Wait.Frame;
        }

        yield return Wait.Until(() => FriendsAtlas.AllPicturesEnded(Friends));
        Run(Pack());
    }

    public Routine Pack()
    {
        var holder = FriendsAtlas.instance;
        yield return Wait.Until(() => holder.atlasesSquare is not null);
        atlases = holder.atlasesSquare;
        Run(avatars());
    }

    public Routine avatars()
    {
        yield return Wait.Until(() => FBLeaderboard.CurrentUser is not null);

        // Answers may refill the list meanwhile, so each walk goes over the list as it was.
        foreach (var friend in Friends.ToArray())
        {
            MRN3Score.instance.GetScore(friend.UserId);
            yield return Wait.Frame;
        }

        if (!Network.IsLoggedIn)
        {
            yield break;
        }

        var player = FBLeaderboard.CurrentUser!.userID;
        foreach (var friend in Friends.ToArray())
        {
            var isPlayer = friend.UserId == player;
            if ((!isPlayer || Progress.levels.active_level != SkippedActiveLevel)
                && containers.ElementAtOrDefault(isPlayer ? PlayerCell() : CellOf(friend)) is { } cell)
            {
                cell.Setup(friend, atlases);
            }
        }
    }

    protected override void OnEnable()
    {
        Run(WaitUserImage());
        Run(avatars());
    }

    protected override void OnFrame()
    {
        if (Network.IsLoggedIn && !Check)
        {
            Check = true;
            Run(WaitUserImage());
        }
    }
}
