namespace Skidfray.Services.Social;

/// <summary>One user of the social network.</summary>
public sealed class FBUser
{
    public long score { get; private set; }

    public void SetScore(int newScore) => score = newScore;
}
