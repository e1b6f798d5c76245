/*
 * Takes an attempt to its end by one of two paths. OnFinish leads to Win on a level and to
 * GameOver on other tracks, while deaths and won missions go to GameOver directly. Attempt.TryEnd
 * is the gate that lets only the first ending through, so rubies and records are not written
 * twice. Both paths cancel the revive offer, set the Finish state, pay the currency and write a
 * record; Win opens its window after a delay, GameOver at once.
 */
using Skidfray.Level.Endless;
using Skidfray.Race.Windows;
using Skidfray.Services.Analytics;
using Skidfray.Services.Host;
using Skidfray.Services.Rating;

namespace Skidfray.Race.Rewards;

/// <summary>Settles an attempt, once: pays it, writes its records and opens its window.</summary>
public sealed class RaceOutcome(RaceLogic logic)
{
    private const float ResultDelay = 1;
    private const float MissionLapOfHonour = 2;
    private const int BonusPerLevel = 20;
    private const int BonusPerWorld = 200;
    private const int RatePromptCalls = 3;
    private const int LossesUntilRetryOffer = 2;
    private const int LossesUntilGift = 5;

    /// <summary>Game overs since the last finish.</summary>
    public int CarDeathOnLevel { get; private set; }

    private bool IsLastOfWorld => logic.level == GameConstants.LEVELS_PER_WORLD;

    internal void OnFinish()
    {
        if (Game.currentState != Game.gameState.Race || logic.Attempt.HasEnded)
        {
            Log.Info("OnFinish is dismissed!!");
        }
        else if (ActiveRace.Kind == RaceKind.Level)
        {
            Win();
        }
        else
        {
            // The endless track does end, but there is no level to win on it.
            GameOver();
        }
    }

    /// <summary>After a death without revive, and also after a won mission.</summary>
    internal void GameOver()
    {
        if (!logic.Attempt.TryEnd())
        {
            return;
        }

        var (race, gui, kind) = (logic.race, logic.gui, ActiveRace.Kind);
        logic.Revive.Cancel();
        Game.OnStateChange(Game.gameState.Finish);
        race.OnLose();
        Audio.Stop();

        // WinCurrentMission is called only for a mission, as the check on the kind comes first.
        var missionWon = kind == RaceKind.Mission && EndlessLevelInfo.instance.WinCurrentMission();
        Progress.shop.currency += race.TotalRubies + (missionWon ? Progress.shop.MissionReward : 0);
        gui.interface_CarInfoBars.SetRubins(race.TotalRubies);
        // A mission is not paused here. After a won one, ShowWinWindowMissions has the pause come
        // two seconds later.
        if (kind != RaceKind.Mission)
        {
            GameBase.TogglePause(true);
        }

        // An arena run gets this window however it ended; a lost mission gets the same one as a
        // lost level.
        if (missionWon || kind == RaceKind.Arena)
        {
            gui.windows_finish_arena.Show(logic.pack, race.Rubins, race.RubinsAI, 0, IsLastOfWorld);
        }
        else
        {
            gui.windows_gameover.Show(logic.LevelNumber, race.Rubins, race.RubinsAI);
        }

        // A won mission counts as a loss here too, since it also comes through GameOver.
        CountLoss(kind);
        RaceRecords.Write(logic, EventAction.lose);
    }

    internal void ShowWinWindowMissions()
    {
        Utilities.instance.RunAfterTime(MissionLapOfHonour, () => GameBase.TogglePause(true));
        GameOver();
    }

    private void Win()
    {
        // The result can be ignored, because OnFinish has just checked that the attempt is still
        // open.
        logic.Attempt.TryEnd();
        logic.Revive.Cancel();
        Audio.Stop();
        Game.OnStateChange(Game.gameState.Finish);
        CarDeathOnLevel = 0;
        logic.follow.Stop();
        // Result runs a second later, so its window shows the bonus that is set further down.
        Utilities.instance.RunAfterTime(ResultDelay, Result);

        var record = Progress.levels.Pack(logic.pack).Level(logic.level);
        if (!record.rewarded)
        {
            // The flag makes the bonus and the unlocking happen once per level; a replay earns
            // only what was collected.
            record.rewarded = true;
            Progress.OpenNextLevel();
            // Level 3 of pack 2 gives 3 * 20 + 2 * 200 = 460. It is set before TotalRubies is read
            // for the currency.
            logic.Rubies.SetRubinsBonus((logic.level * BonusPerLevel) + (logic.pack * BonusPerWorld));
        }

        Progress.SetNextLevel();
        Progress.shop.currency += logic.race.TotalRubies;
        logic.Enemies.KillAll();
        RateUs.RateApp(RatePromptCalls);
        RaceRecords.Write(logic, EventAction.win);
        RaceRecords.PublishFurthestLevel();
    }

    private void Result()
    {
        Service.Current?.CallShowAds();
        // The state may have changed during the delay, and then the window stays shut. The call
        // for ads is made either way.
        if (Game.currentState == Game.gameState.Finish)
        {
            var race = logic.race;
            logic.gui.windows_finish.Show(logic.LevelNumber, race.Rubins, race.RubinsAI, race.RubinsBonus, IsLastOfWorld);
        }
    }

    private void CountLoss(RaceKind kind)
    {
        CarDeathOnLevel++;
        // From the second loss on, each lost level brings the offer again while driveOnSupertank
        // is set.
        if (CarDeathOnLevel >= LossesUntilRetryOffer && Progress.shop.driveOnSupertank && kind == RaceKind.Level)
        {
            CANT_PASS_A_LEVEL_script2.Init();
        }

        if (CarDeathOnLevel >= LossesUntilGift)
        {
            Never_giveup_window.Init(CloseGift);
            // After the gift the count starts over, so the retry offer also waits for two more
            // losses.
            CarDeathOnLevel = 0;
        }
    }

    private void CloseGift()
    {
        logic.gui.interfaceTransperent.SetActive(false);
        logic.gui.windows_gameover.SetFortuneButton();
    }
}
