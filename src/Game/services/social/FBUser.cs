using Skidfray.Services.Social.Pictures;

namespace Skidfray.Services.Social;

/// <summary>One entry of the application's scores on the social network.</summary>
public sealed class FBUser : IComparable<FBUser>
{
    private const long LevelUnit = 1_000_000_000;
    private const long PercentUnit = 1_000_000;

    private Texture? large;
    private Texture? square;

    public FBUser()
    {
    }

    /// <summary>An entry that only carries a name, cut to its first word.</summary>
    public FBUser(string name) => username = FirstWord(name);

    public FBUser(FriendScore record)
    {
        userID = record.UserId ?? "";
        username = FirstWord(record.UserName ?? "");
        score = record.value;
        userIsPlayer = userID == Network.UserId;
        record.AddImageListener(LoadedImage);
        if (record.GetProfileImage(ProfileImageSize.large) is null)
        {
            record.LoadProfileImage(ProfileImageSize.large);
        }
    }

    public event Action<FBUser> OnImageUpdated = static _ => { };

    public bool loadImage { get; private set; }

    public string userID { get; set; } = "";

    public string username { get; set; } = "";

    public int score { get; set; }

    public bool userIsPlayer { get; set; }

    /// <summary>The large picture; without one, screens show <see cref="DefaultSprite"/>.</summary>
    public Texture? image
    {
        get => large;
        set
        {
            large = value;
            loadImage = true;
            OnImageUpdated(this);
        }
    }

    public Texture? imageSquare
    {
        get => square ?? image;
        set
        {
            square = value;
            OnImageUpdated(this);
        }
    }

    /// <summary>The drawn picture of the settings for the player, or for others.</summary>
    public string DefaultSprite => userIsPlayer
        ? FBLeaderboardSettings.Instance.DefaultPlayerSprite
        : FBLeaderboardSettings.Instance.DefaultUserSprite;

    private static ISocialNetwork Network => RunState.Get<ISocialNetwork>();

    /// <summary>The distance part of a score that also carries a level and a share.</summary>
    public static long DistancePart(long score) => score >= LevelUnit ? score % LevelUnit % PercentUnit : 0;

    /// <summary>Only the player's own entry takes a score, and sends it.</summary>
    public void SetScore(int newScore)
    {
        if (userIsPlayer)
        {
            score = newScore;
            Submit();
        }
    }

    public void Submit()
    {
        if (Network.IsInitialized && Network.IsLoggedIn)
        {
            Network.SubmitScore(score);
        }
    }

    public void SetImage(Texture picture) => imageSquare = picture;

    /// <summary>By descending distance part.</summary>
    public int CompareTo(FBUser? other) => other is null ? -1 : DistancePart(other.score).CompareTo(DistancePart(score));

    private static string FirstWord(string name) => name.IndexOf(' ', StringComparison.Ordinal) is > 0 and var blank ? name[..blank] : name;

    private void LoadedImage(FriendScore record)
    {
        var picture = record.GetProfileImage(ProfileImageSize.large);
        if (record.GetProfileImage(ProfileImageSize.square) is { } squarePicture)
        {
            square = squarePicture;
        }

        record.RemoveImageListener(LoadedImage);
        image = picture;
    }
}
