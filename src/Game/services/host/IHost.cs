namespace Skidfray.Services.Host;

/// <summary>
/// The publisher's shell round the game. A request returns at once; its answer is one text, which comes between two later
/// frames, or never.
/// </summary>
public interface IHost
{
    /// <summary>Answers "true" when the video was watched to its end, otherwise "false".</summary>
    void ShowVideo(int order, Action<string> answer);

    /// <summary>Answers "true" when the player has reviewed the game, otherwise "false".</summary>
    void ShowReviewDialog(int order, Action<string> answer);

    /// <summary>Asks for one of the switches of <see cref="HostMethod"/>; the answer is a whole number.</summary>
    void Ask(string method, Action<string> answer);

    /// <summary>Sends one of the notices of <see cref="HostMethod"/>, which have no answer.</summary>
    void Tell(string method, int? argument = null);

    void ShowToast(string text);
}
