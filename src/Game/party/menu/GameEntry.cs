/*
 * Holds the menu's games and finds the one that a scene belongs to. Of first looks for an entry
 * with exactly that scene. The race, run and tank entries hold only the first map of their game,
 * so their other maps are sought in the map lists: one in RaceMaps gives RacingCar, one in RunMaps
 * gives RunAnte. Whatever is left gives Tanks, even a scene that no game knows.
 */
namespace Skidfray.Party.Menu;

/// <summary>A game of the menu's list: its button's name (also its unlock name), scene, words, picture and colour.</summary>
internal sealed record GameEntry(string Name, string? Scene, string Chinese, string English, Sprite Picture, string Tile, bool Locked, Func<MenuController, Action> Choose)
{
    /// <summary>The game that a scene belongs to, a map of it or the game itself.</summary>
    public static GameEntry Of(string scene) =>
        All.FirstOrDefault(entry => entry.Scene == scene)
        ?? All.First(entry => entry.Name == (PartyGames.RaceMaps.Contains(scene) ? "RacingCar" : PartyGames.RunMaps.Contains(scene) ? "RunAnte" : "Tanks"));

    /// <summary>
    /// A name here is more than a label. LockButton uses its button's name as both the key and the
    /// value of the stored unlock, so renaming a locked game would lose unlocks already earned. Of
    /// also needs RacingCar, RunAnte and Tanks to stay, since First throws without a match. Choose
    /// takes the menu as an argument, so this static list holds on to no menu.
    /// </summary>
    public static readonly GameEntry[] All =
    [
        new("RacingCar", PartyGames.RaceMaps[0], "赛车", "RACE", "party/game_race", "party/tile_blue", false, menu => menu.RaceGameButton),
        new("Tanks", PartyGames.TankMaps[0], "坦克", "TANKS", "party/game_tanks", "party/tile_yellow", false, menu => menu.TankGameButton),
        new("RunAnte", PartyGames.RunMaps[0], "跑酷", "RUN", "party/game_run", "party/tile_red", false, menu => menu.StickmanRun),
        new("TanBall", PartyGames.Bumper, "碰碰车", "BUMPER", "party/game_bumper", "party/tile", false, menu => menu.BumperGameButton),
        new("FootBall", PartyGames.Soccer, "足球", "SOCCER", "party/game_soccer", "party/tile_green", false, menu => menu.SoccerGameButton),
        new("PushBady", PartyGames.Sumo, "相扑", "SUMO", "party/game_sumo", "party/tile_purple", false, menu => menu.SumoGameButton),
        new("SeaBattle", PartyGames.SeaBattle, "海战", "SEA BATTLE", "party/game_sea", "party/tile_yellow", true, menu => menu.SeaBattleGameButton),
        new("Ghost", PartyGames.Ghost, "幽灵", "GHOST", "party/game_ghost", "party/tile_purple", false, menu => menu.GhostGameButton),
        new("Colors", PartyGames.Color, "涂色", "COLOURS", "party/game_colours", "party/tile", false, menu => menu.ColorGameButton),
        new("Mora", PartyGames.Box, "箱子", "BOXES", "party/game_boxes", "party/tile_green", true, menu => menu.BoxGameButton),
        new("NinjaGame", PartyGames.Ninja, "忍者", "NINJA", "party/game_ninja", "party/tile_teal", false, menu => menu.NinjaGameButton),
        new("ChickenGame", PartyGames.Chicken, "抓鸡", "CHICKENS", "party/game_chickens", "party/tile_teal", true, menu => menu.ChickenGameButton),
        new("BankGame", PartyGames.Bank, "银行", "BANK", "party/game_bank", "party/tile_blue", true, menu => menu.BankGameButton),
        new("BombGame", PartyGames.Bomb, "炸弹", "BOMB", "party/game_bomb", "party/tile_red", false, menu => menu.BombGameButton),
    ];
}
