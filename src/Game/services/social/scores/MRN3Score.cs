using System.Security.Cryptography;
using System.Text;

namespace Skidfray.Services.Social.Scores;

/// <summary>
/// The client of our own score service, which knows each friend's highest level. Its address and salt are settings of the
/// installation; without an address the local stand-in answers in the service's own form. The salt is never logged.
/// </summary>
public sealed class MRN3Score : Component
{
    public const string AddressSetting = "scoreServiceAddress";
    public const string SaltSetting = "scoreServiceSalt";

    private const int SaltLength = 9;

    public static MRN3Score instance => Singleton<MRN3Score>.FindOrCreate("_MRN3Score", keepAcrossScenes: true);

    private static string Address => Device.Setting(AddressSetting).Trim();

    public static MRN3Score GetInstance() => instance;

    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text))).PadLeft(32, '0');

    /// <summary>Asks for a user's level. Whatever record of the friends' list the answer names takes it.</summary>
    public void GetScore(string? id)
    {
        id ??= "";
        if (Salt() is { } salt)
        {
            Run(Request([("id", id), ("hash", Md5Sum(id + salt))], reply => ScoreReply.Apply(reply, Progress.settings.AllFriendsinFB)));
        }
    }

    /// <summary>Sends the player's score. Nothing in the answer but its success is read.</summary>
    public void PostScore(long id, int score)
    {
        var (idText, scoreText) = (id.ToString(System.Globalization.CultureInfo.InvariantCulture), score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Salt() is { } salt)
        {
            Run(Request([("id", idText), ("score", scoreText), ("hash", Md5Sum(idText + scoreText + salt))], static _ => { }));
        }
    }

    // A service that checks the hash needs the salt it shares with us, and a salt built into the game would be no secret.
    private static string? Salt()
    {
        var salt = Device.Setting(SaltSetting);
        if (Address.Length == 0 || (salt.Length == SaltLength && salt.All(char.IsAscii)))
        {
            return salt;
        }

        Log.Warning($"The score service is not asked: its salt must be a setting of {SaltLength} ASCII characters.");
        return null;
    }

    private static Routine Request((string Name, string Value)[] form, Action<WebReply> read)
    {
        WebReply? reply = null;
        if (Address.Length > 0)
        {
            var request = WebRequest.Post(Address, form);
            yield return request.Done;
            reply = request.Reply;
        }
        else if (RunState.Find<ILocalScoreService>() is { } local)
        {
            local.Post(form, answer => reply = answer);
            yield return Wait.Until(() => reply is not null);
        }

        if (reply is { Succeeded: true })
        {
            read(reply);
        }
    }
}
