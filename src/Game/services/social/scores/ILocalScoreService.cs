namespace Skidfray.Services.Social.Scores;

/// <summary>Answers the score service's forms where no address of the service is set, in the service's own form.</summary>
public interface ILocalScoreService
{
    /// <summary>The answer comes on a later frame.</summary>
    void Post(IReadOnlyList<(string Name, string Value)> form, Action<WebReply> answer);
}
