/*
 * Builds the login invitation and fills the fields of FB_connect_Bonus, which handles the clicks
 * and pays the gift. Two rows are made for the same place, the gift's plates and four more faces,
 * and the component's OnEnable shows one of them according to whether the gift is still to be
 * paid.
 */
namespace Skidfray.Services.Social.Windows;

internal static class ConnectBonusLayout
{
    private static readonly string[] Faces = ["social/avatars/fox", "social/avatars/panda", "social/avatars/frog"];

    private static readonly string[] MoreFaces = ["social/avatars/owl", "social/avatars/penguin", "social/avatars/tiger", "social/avatars/turtle"];

    public static SceneObject Build()
    {
        var window = Ui.Window("FBConnectWindow", "PLAY WITH FRIENDS", 700, 440, Hue.Blue);
        var connect = window.Add<FB_connect_Bonus>(added => added.window = window);
        for (var i = 0; i < Faces.Length; i++)
        {
            // The three faces stand at -120, 0 and 120, the middle one 14 higher, and pop in after
            // 0.15, 0.23 and 0.31. Subtracting 1 centres the row only while Faces has three
            // entries.
            var x = (i - 1) * 120;
            Ui.Image("social/avatar_ring", 118).At(window, x, 108 + (i == 1 ? 14 : 0)).PopIn(0.15f + (i * 0.08f));
            Ui.Image(Faces[i], 104).At(window, x, 108 + (i == 1 ? 14 : 0)).PopIn(0.15f + (i * 0.08f));
        }

        Ui.Paragraph("Log in to see your friends on the level map, and get a gift the first time!", 560, 64, 22).At(window, 0, 12);
        // The amounts are the same constants that BoxReward pays, so the plates cannot promise
        // something else.
        connect.Gifts = Ui.Row(
            28,
            Reward(Icon.Ruby, FB_connect_Bonus.RewardRubies),
            Reward(Icon.Ticket, FB_connect_Bonus.RewardTickets),
            Reward(Icon.Fuel, FB_connect_Bonus.RewardFuel)).At(window, 0, -72).Object;
        connect.Friends = Ui.Row(18, [.. MoreFaces.Select(face => (Piece)SmallFace(face))]).At(window, 0, -72).Object;

        connect.FB_connect = Ui.WideButton("Connect", Icon.People, null, "CONNECT", Hue.Blue, 280);
        window.Row(connect.FB_connect);
        connect.Close = window.CloseButton(static () => { });
        return window.Root;
    }

    private static Image SmallFace(string face)
    {
        var ring = Ui.Image("social/avatar_ring", 76);
        Ui.Image(face, 66).At(ring);
        return ring;
    }

    private static Image Reward(Sprite icon, int amount)
    {
        var plate = Ui.Plate(150, 62, rimmed: true);
        Ui.Image(icon, 50).At(plate, -42, 0);
        Ui.Title($"+{amount}", 30).At(plate, 22, 0);
        return plate;
    }
}
