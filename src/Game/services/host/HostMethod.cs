/*
 * Holds the method names that HostBridge and Service pass to IHost: switches go through Ask and
 * bring back a whole number, notices go through Tell and bring nothing. The host matches the text,
 * so a constant's value must stay as it is.
 */
namespace Skidfray.Services.Host;

/// <summary>The names under which the host knows the game's requests.</summary>
public static class HostMethod
{
    public const string Video = "show_Inter_Video_Ad";
    public const string ReviewDialog = "show_Cm_Dialog";
    public const string Toast = "showToast";

    // Switches.
    public const string VideoSwitch = "get_Show_Video_Button";
    /// <summary>
    /// Asked when a bridge is created and again after a review is confirmed.
    /// </summary>
    public const string ReviewSwitch = "get_Show_Cm_Button";
    public const string Layout = "get_UI_Type";
    public const string Percentage = "get_NoTest_BL";
    public const string AdLevel = "get_Show_Ad_Level";

    // Notices.
    public const string Interstitial = "show_Inter_Ad";
    public const string Vibrate = "show_Phone_Vibrator";
    public const string InMenu = "in_Maps_Screen";
    public const string InGame = "in_Game_Screen";
    public const string MoreGames = "show_More_Games";
    public const string CheckAgain = "checkSendFlag_Again";
    public const string Exit = "gameExit";
}
