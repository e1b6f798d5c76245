/*
 * Turns a press on the game list into either an open map panel or a loaded scene. Both paths store
 * the choice in the controller's fields, then LeaveGameList hides the list and calls Player1,
 * whose OpenNext reads needMap to decide between them. The mode buttons act later, on the map
 * panels, and OpenMap loads the scene of the pressed map.
 */
namespace Skidfray.Party.Menu;

// The game list and the map panels.
public sealed partial class MenuController
{
    public void StickmanRun() => ChooseMapGame(RunPanel);

    public void TankGameButton() => ChooseMapGame(TankPanel);

    public void RaceGameButton() => ChooseMapGame(RacePanel);

    public void SoccerGameButton()
    {
        // Both ways back to the list clear this again; while it is true, ChooseFewPlayers loads
        // LevelName at once.
        IsSoccer = true;
        ChooseArenaGame(PartyGames.Soccer);
    }

    public void SumoGameButton() => ChooseArenaGame(PartyGames.Sumo);

    public void SeaBattleGameButton() => ChooseArenaGame(PartyGames.SeaBattle);

    public void GhostGameButton() => ChooseArenaGame(PartyGames.Ghost);

    public void BumperGameButton() => ChooseArenaGame(PartyGames.Bumper);

    public void ColorGameButton() => ChooseArenaGame(PartyGames.Color);

    public void BoxGameButton() => ChooseArenaGame(PartyGames.Box);

    public void NinjaGameButton() => ChooseArenaGame(PartyGames.Ninja);

    public void ChickenGameButton() => ChooseArenaGame(PartyGames.Chicken);

    public void BankGameButton() => ChooseArenaGame(PartyGames.Bank);

    public void BombGameButton() => ChooseArenaGame(PartyGames.Bomb);

    /// <summary>Opens a map's scene: a run, tank, flag, deathmatch or race map.</summary>
    public void OpenMap(string scene)
    {
        Sound(ButtonSound);
        Stage.Load(scene);
        OptionsIntro.Tick();
    }

    public void GameMode1Race() => ChooseRaceMode(0);

    public void GameMode2Race() => ChooseRaceMode(1);

    public void GameMode1Tank() => ChooseTankMode(0, 0);

    /// <summary>
    /// The two numbers differ because TankMaps holds the battle, deathmatch and flag groups in that
    /// order: flags are mode 1 but group 2.
    /// </summary>
    public void GameMode2Tank() => ChooseTankMode(1, 2);

    public void GameMode3Tank() => ChooseTankMode(2, 1);

    private void ChooseMapGame(int panel)
    {
        (needMap, GameNum) = (true, panel);
        LeaveGameList();
    }

    private void ChooseArenaGame(string scene)
    {
        (needMap, LevelName) = (false, scene);
        LeaveGameList();
    }

    private void LeaveGameList()
    {
        Sound(ButtonSound);
        // Without panels there is nothing to move to, so only the sound and the tick happen and no
        // scene loads.
        if (Cam.Length == 0)
        {
            OptionsIntro.Tick();
            return;
        }

        Show(Cam[0], false);
        Player1();
        OptionsIntro.Tick();
    }

    private void ChooseRaceMode(int mode)
    {
        Sound(ButtonSound);
        ShowChoice(GameModeRaceNo, GameModeRaceYes, mode);
        Prefs.SetInt(GameModeKey, mode);
    }

    /// <summary>
    /// Writes no pref, unlike ChooseRaceMode: the mode acts through the map group that is left
    /// visible.
    /// </summary>
    private void ChooseTankMode(int mode, int maps)
    {
        Sound(ButtonSound);
        ShowChoice(GameModeTankNo, GameModeTankYes, mode);
        for (var group = 0; group < TankMaps.Length; group++)
        {
            TankMaps[group].SetActive(group == maps);
        }
    }

    private static void ShowChoice(SceneObject[] unselected, SceneObject[] selected, int chosen)
    {
        // Walks the selected faces, so a shorter unselected array is tolerated. With chosen 1 of
        // 2, place 0 shows its plain face and place 1 its selected one.
        for (var i = 0; i < selected.Length; i++)
        {
            selected[i].SetActive(i == chosen);
            unselected.ElementAtOrDefault(i)?.SetActive(i != chosen);
        }
    }
}
