using Skidfray.Party.Host;

namespace Skidfray.Party.Menu;

/// <summary>Pieces that the menu's panels share: a panel's title, its back button, a game's tile and its lock.</summary>
internal static class MenuPieces
{
    public const float TileSize = 150;

    public static Box Panel(Box screen, string name, string chinese, string english)
    {
        var panel = Ui.Group(name, Screen.Width, Screen.Height).At(screen).Hidden();
        var ribbon = Ui.Ribbon(Ui.Raw(""), 520, Hue.Orange).At(panel, 0, 276);
        Ui.Bilingual(chinese, english, 40, 480).At(ribbon, 0, 8);
        return panel;
    }

    public static Button Back(Box panel, Action back) =>
        Ui.RoundButton("Back", Icon.Back, back, Hue.Red, 38).At(panel, Anchor.TopLeft, 62, -170).WithCaption(Ui.Raw("BACK"), 16).Keys(Key.Backspace);

    /// <summary>A bright square with a picture and the game's name under it; greyed with "soon" when the scene is still to come.</summary>
    public static Button Tile(string name, Sprite tile, Sprite picture, string chinese, string english, Action? choose, bool playable)
    {
        var look = Ui.Image(tile, TileSize, TileSize);
        Ui.Image(picture, 84).At(look, 0, 22);
        Ui.Bilingual(chinese, english, 26, TileSize - 16).At(look, Anchor.Bottom, 0, 30);
        var button = Ui.Button(name, look, choose);
        if (!playable)
        {
            button.Interactable = false;
            Ui.Tag(Ui.Raw("即将 SOON"), 110, Hue.Purple).At(button, 0, 62).Turned(-8);
        }

        return button;
    }

    /// <summary>A cover over a game's tile that asks for a video, while the host offers them and the game is still locked.</summary>
    public static void Lock(Button game)
    {
        var cover = Ui.HitArea("Lock", TileSize, TileSize).At(game);
        Ui.Rounded(Palette.Dimmer, TileSize - 8, TileSize - 14, 22).At(cover, 0, 2);
        Ui.Image(Icon.Lock, 60).At(cover, 0, 24).Pulsing(0.08f, 1.2f);
        Ui.Image(Icon.Video, 34).At(cover, -34, -28);
        Ui.Caption(Ui.Raw("解锁"), 24).At(cover, 16, -22);
        Ui.Caption(Ui.Raw("WATCH TO UNLOCK"), 12).Tinted(Palette.Light).At(cover, 0, -50);
        cover.Object.Add<LockButton>();
    }

    public static void Bridge(Camera camera) => camera.Object.Add<Service_party>();
}
