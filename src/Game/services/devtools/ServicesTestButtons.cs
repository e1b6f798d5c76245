using Skidfray.Services.Social;
using Skidfray.Services.Social.Windows;

namespace Skidfray.Services.Devtools;

internal static class ServicesTestButtons
{
    public static void Build(Box screen)
    {
        var column = Ui.Column(
            12,
            Button("Connect", Icon.People, () => FB_connect_Bonus.Open()),
            Button("Beat friend", Icon.Cup, FB_beat_friend.Open),
            Button("Log out", Icon.Exit, FBLeaderboard.LogOut));
        column.At(screen, Anchor.Right, -150, 0);
    }

    private static Button Button(string name, Sprite icon, Action onClick) =>
        Ui.WideButton(name, icon, onClick, Ui.Raw(name.ToUpperInvariant()), Hue.Blue, 250, 64);
}
