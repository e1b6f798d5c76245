/*
 * Lays out a tile for each entry of GameEntry.All, with the cup button below the grid. An entry's
 * Choose is given the controller and returns the tile's action, while the cup button calls
 * TournamentButton directly.
 */
namespace Skidfray.Party.Menu;

/// <summary>The fourteen games in two rows, and the way to the cups under them.</summary>
internal static class MenuGameList
{
    public static Box Build(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "GameList", "选择游戏", "CHOOSE A GAME");
        var tiles = GameEntry.All.Select(game =>
        {
            // An entry without a scene has nothing to check, so it counts as playable.
            var playable = game.Scene is null || PartyGames.IsPlayable(game.Scene);
            var tile = MenuPieces.Tile(game.Name, game.Tile, game.Picture, game.Chinese, game.English, game.Choose(menu), playable);
            // A tile that isn't playable is already disabled, so it gets no video cover on top.
            if (game.Locked && playable)
            {
                MenuPieces.Lock(tile);
            }

            return (Piece)tile;
        });
        Ui.Grid(7, 14, [.. tiles]).At(panel, 0, 40);

        Ui.Caption(Ui.Raw("一名玩家对三个电脑  ·  ONE PLAYER AGAINST THREE BOTS"), 18).Tinted(Palette.Light).At(panel, 0, -150);
        Ui.BilingualButton("TournamentButton", "锦标赛", "CUPS FOR 1 TO 4 PLAYERS", menu.TournamentButton, Hue.Yellow, 380, 100)
            .At(panel, 0, -238).Pulsing(0.03f, 1.6f);
        Ui.Image(Icon.Cup, 70).At(panel, -230, -238).Bobbing(0, 6, 1.4f);
        Ui.Image(Icon.Cup, 70).At(panel, 230, -238).Bobbing(0, 6, 1.2f);
        return panel;
    }
}
