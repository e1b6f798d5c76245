/*
 * Maps each praise word to a text key held in an instance field, which GetTextValue then looks up
 * in the game's texts.
 */
using static Skidfray.Race.Hud.GUIInterfaceMessage;

namespace Skidfray.Race.Hud;

/// <summary>The text keys of the praise words.</summary>
public sealed class GUIMessagesWords
{
    public string thunder = "THUNDER!";
    public string meteor = "METEOR SHOWER!";
    public string ice = "ICE AGE!";
    public string engima = "ENIGMA!";
    public string bosskiller = "BOSS KILLER!";
    public string yourock = "YOU ROCK!";
    public string yumyum = "YUM-YUM!";
    public string wow = "WOW!";
    public string awesome = "AWESOME!";

    public static string GetTextValue(string key) => Texts.Get(key);

    /// <summary>
    /// The switch ties words to fields by hand, since some names differ (iceage reads ice). A new
    /// word needs its own arm, or it falls through to null.
    /// </summary>
    public string? KeyOf(Words word) => word switch
    {
        Words.thunder => thunder,
        Words.meteor => meteor,
        Words.iceage => ice,
        Words.enigma => engima,
        Words.bosskiller => bosskiller,
        Words.yourock => yourock,
        Words.yumyum => yumyum,
        Words.wow => wow,
        Words.awesome => awesome,
        _ => null,
    };
}
