/*
 * Takes the player from the number of players, through the bots question where it applies, to the
 * panel or scene that the earlier choice left in needMap, GameNum and LevelName. One and four
 * players go straight on through OpenNext; two or three go through ChooseFewPlayers and then
 * ChooseBots. The cup path enters at TournamentButton, and the back methods return to earlier
 * panels and reset stored settings.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Menu;

// The player count, the bots and the way back.
public sealed partial class MenuController
{
    public void Player1()
    {
        Sound(ButtonSound);
        Prefs.SetInt(Seating.PlayersKey, 1);
        OpenNext();
    }

    public void Player2() => ChooseFewPlayers(2);

    public void Player3() => ChooseFewPlayers(3);

    public void Player4()
    {
        Sound(ButtonSound);
        Prefs.SetInt(Seating.PlayersKey, 4);
        OpenNext();
        OptionsIntro.Tick();
        // Four players turn the team cup on; ChooseFewPlayers turns it off for two or three.
        ShowTeamCups(true);
    }

    public void NeedBotYes() => ChooseBots(1);

    public void NeedBotNo() => ChooseBots(0);

    /// <summary>
    /// The cup choice waits in GameNum while the player count is asked first; OpenNext or
    /// ChooseBots then shows it.
    /// </summary>
    public void TournamentButton()
    {
        (needMap, GameNum) = (true, TournamentPanel);
        Sound(ButtonSound);
        Show(Cam.ElementAtOrDefault(0), false);
        Show(Cam.ElementAtOrDefault(1), true);
        OptionsIntro.Tick();
        Prefs.SetInt(TournamentKey, 1);
    }

    public void TournamentRandom() => OpenCupPanel(RandomCamera);

    public void TournamentTanksRandom() => OpenCupPanel(RandomTanksCamera);

    public void TournamentBigButton() => OpenCupPanel(BigTournamentCamera);

    public void TournamentVSButton() => OpenCupPanel(VSTournamentCamera);

    public void BackToTournaments() => BackToCups(BigTournamentCamera);

    public void BackToTournamentsVS() => BackToCups(VSTournamentCamera);

    public void BackToMainMenu()
    {
        Sound(ButtonBack);
        Show(Cam.ElementAtOrDefault(0), true);
        Show(Cam.ElementAtOrDefault(1), false);
        OptionsIntro.Tick();
        Prefs.SetInt(TournamentKey, 0);
        Prefs.SetInt(Seating.BotsKey, 0);
        IsSoccer = false;
    }

    /// <summary>The back button of the map panels and of the cup choice.</summary>
    public void BackToPlayers()
    {
        // Puts the race mode faces back to the first one, in step with the 0 stored under
        // GameModeKey.
        ShowChoice(GameModeRaceNo, GameModeRaceYes, 0);
        Prefs.SetInt(GameModeKey, 0);
        IsSoccer = false;
        BackToMainMenu();
        // Runs after BackToMainMenu has shown Cam[0], so GameNum must name another panel here; 0
        // would hide the list again.
        Show(Cam.ElementAtOrDefault(GameNum), false);
        OptionsIntro.Tick();
        Prefs.SetInt(Seating.BotsKey, 0);
    }

    private void ChooseFewPlayers(int players)
    {
        Sound(ButtonSound);
        Prefs.SetInt(Seating.PlayersKey, players);
        // Soccer skips the bots question and loads at once, leaving BotsKey as it was.
        if (IsSoccer)
        {
            Stage.Load(LevelName);
        }
        else
        {
            Show(Cam.ElementAtOrDefault(1), false);
            Show(BotsCam, true);
        }

        OptionsIntro.Tick();
        ShowTeamCups(false);
    }

    private void ChooseBots(int bots)
    {
        Sound(ButtonSound);
        Prefs.SetInt(Seating.BotsKey, bots);
        if (needMap)
        {
            Show(BotsCam, false);
            Show(Cam.ElementAtOrDefault(GameNum), true);
        }
        else
        {
            Stage.Load(LevelName);
        }

        OptionsIntro.Tick();
    }

    private void OpenNext()
    {
        if (needMap)
        {
            Show(Cam.ElementAtOrDefault(1), false);
            Show(Cam.ElementAtOrDefault(GameNum), true);
        }
        else
        {
            Stage.Load(LevelName);
        }
    }

    private void OpenCupPanel(SceneObject? panel)
    {
        Sound(ButtonSound);
        Show(Cam.ElementAtOrDefault(TournamentPanel), false);
        Show(panel, true);
        OptionsIntro.Tick();
    }

    /// <summary>
    /// Mirrors OpenCupPanel. Show ignores a null panel, so then only the cup choice changes.
    /// </summary>
    private void BackToCups(SceneObject? panel)
    {
        Sound(ButtonBack);
        Show(Cam.ElementAtOrDefault(TournamentPanel), true);
        Show(panel, false);
        OptionsIntro.Tick();
    }

    private void ShowTeamCups(bool usable)
    {
        VSblackButton?.SetActive(!usable);
        foreach (var button in VSButton)
        {
            button.SetActive(usable);
        }
    }
}
