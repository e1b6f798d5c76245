/*
 * Builds and opens the login question for OfflineSocialNetwork. Open assembles the window and
 * holds its HostDialog at once, so that the buttons have an answer to deliver. Nothing is stored
 * here: remembering the login is up to the callback.
 */
using Skidfray.Offline.Host;

namespace Skidfray.Offline.Services.Social;

internal static class LoginDialogLayout
{
    /// <summary>
    /// Indexes into SampleFriends.All, so it must not exceed the number of friends there.
    /// </summary>
    private const int FacesShown = 4;

    /// <summary>Asks the player to log in to the stand-in network; the answer is whether they did.</summary>
    public static void Open(Action<bool> answer) => SceneObject.Assemble(Build).Hold(answer);

    private static HostDialog Build()
    {
        var window = Ui.Window("SocialLogin", "STAND-IN LOGIN", 660, 420, Hue.Blue, HostDialog.Depth).Silent();
        var dialog = window.Add<HostDialog>();
        Ui.Image("social/avatar_ring", 150).At(window, -200, 52);
        Ui.Image("social/avatars/player", 126).At(window, -200, 52);
        Ui.Title(Ui.Raw(SampleFriends.PlayerName), 34).At(window, -200, -46);
        Ui.Paragraph("Log in to race your friends on the level map. Nothing leaves this computer.", 330, 150, 22).At(window, 100, 56);
        for (var i = 0; i < FacesShown; i++)
        {
            // Centres the faces on 100: with four, x is -17, 61, 139 and 217. The division must be
            // by 2f, as whole numbers would round 1.5 down to 1.
            var x = 100 + ((i - ((FacesShown - 1) / 2f)) * 78);
            Ui.Image("social/avatar_ring", 72).At(window, x, -52).PopIn(0.2f + (i * 0.06f));
            Ui.Image($"social/avatars/{SampleFriends.All[i].Avatar}", 62).At(window, x, -52).PopIn(0.2f + (i * 0.06f));
        }

        window.Row(
            Ui.WideButton("Cancel", null, dialog.Decline, "CANCEL", Hue.Orange, 220, 72),
            Ui.WideButton("LogIn", null, dialog.Accept, "LOG IN", Hue.Blue, 240, 72).Keys(Key.Enter));
        return dialog;
    }
}
