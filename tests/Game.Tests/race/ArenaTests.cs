/*
 * Plays arena races through the running game and checks what they cost, show and pay. Arena()
 * arranges the save and opens the race, Start gets the car going, and Lose ends the run at the
 * result window, where a test presses a key and compares progress and fuel. Progress and fuel are
 * reached through static members, so a starting value is read just before the step being measured.
 * The tank prize is tested without a race, by calling Arenas.Win directly.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;
using Skidfray.Race;

namespace Skidfray.Tests.Race;

/// <summary>An arena is its world's tenth level: it is restarted and left as such, for ten fuel, and its prize is handed over.</summary>
public class ArenaTests
{
    private const int ArenaCost = 10;

    /// <summary>
    /// RaceTrack runs this step after setting its own world and level and before it opens the race
    /// scene. The test's own step comes last, so it can override what is set here.
    /// </summary>
    private static RaceTrack Arena(int world = 1, Action? prepare = null) => new(world: (byte)world, level: GameConstants.ARENA_LEVEL, prepare: () =>
    {
        (Progress.shop.endlessLevel, Progress.levels.arena_pack) = (true, (byte)world);
        prepare?.Invoke();
    });

    /// <summary>Ends the run with a death that has no revive, as the arena window follows it.</summary>
    private static void Lose(RaceTrack track)
    {
        // Must be raised before the car is wrecked, or the revive offer could come up in place of
        // the arena window that is awaited below.
        RaceTrack.Race.isRestoreBoostWasShowed = true;
        track.Kill();
        track.UntilText("ARENA 1", 5);
        track.Game.Wait(1);
    }

    [Fact]
    public void RestartBuildsTheSameArenaAgainForTenFuelAndLeavesLevelsAtFive()
    {
        using var track = Arena();
        track.Start();
        Lose(track);
        // Read after the loss, so that the difference holds the price of the restart alone and not
        // that of the first start.
        var fuel = RaceTrack.Fuel;

        track.Game.Press(Key.R);
        track.Game.Wait(2);

        Assert.Equal((1, GameConstants.ARENA_LEVEL), (Progress.levels.active_pack, Progress.levels.active_level));
        Assert.Equal(fuel - ArenaCost, RaceTrack.Fuel);
        // The arena's ten must not stay behind in the shared fuel settings, where eachStart has to
        // read 5 again.
        Assert.Equal(5, GameEnergyLogic.instance.energyConfig.eachStart);
        track.Start();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NextLeadsToTheNextWorldsArenaOnlyOnceItIsOpen(bool isOpen)
    {
        using var track = Arena(prepare: () => Progress.levels.Pack(2).Level(ActiveRace.ArenaOpensWithLevel).isOpen = isOpen);
        track.Start();
        Lose(track);
        var fuel = RaceTrack.Fuel;
        Assert.Equal(isOpen, Eyes.CanClick("Next"));
        // With the next arena closed there is nothing to press, so the check of the button ends
        // this case.
        if (!isOpen)
        {
            return;
        }

        track.Game.Press(Key.Enter);
        track.Game.Wait(2);

        Assert.Equal((2, GameConstants.ARENA_LEVEL, 2), (Progress.levels.active_pack, Progress.levels.active_level, Progress.levels.arena_pack));
        Assert.Equal(fuel - ArenaCost, RaceTrack.Fuel);
    }

    /// <summary>
    /// With 12 fuel the restart takes 10 and leaves 2. With 7, which is below 10, it is refused:
    /// the fuel stays at 7 and the pause window stays up.
    /// </summary>
    [Theory]
    [InlineData(12, 2)]
    [InlineData(7, 7)]
    public void RestartFromThePauseTestsAndTakesTheArenasOneCost(int fuel, int fuelLeft)
    {
        using var track = Arena();
        track.Start();
        GameEnergyLogic.instance.Energy = fuel;

        track.Game.Press(Key.Escape);
        track.Game.Press(Key.R);
        track.Game.Wait(2);

        Assert.Equal(fuelLeft, RaceTrack.Fuel);
        Assert.Equal(fuel < ArenaCost, Eyes.SeesText("PAUSED"));
        Assert.Equal(5, GameEnergyLogic.instance.energyConfig.eachStart);
    }

    [Theory]
    [InlineData("en-US", "M.", "BEST ")]
    [InlineData("zh-CN", "米", "最佳 ")]
    public void TheResultShowsTheDistanceAndTheBestWithTheirUnit(string language, string unit, string best)
    {
        using var track = Arena(prepare: () => Progress.levels.BestScoreArena1 = 2345.4f);
        track.Start();
        track.MoveCarTo(700);
        Lose(track);
        // Changed only now because Lose waits for an English title. It also makes a window that is
        // already open change its wording.
        Texts.Language = language;
        track.Game.Wait(0.5f);

        var shown = UiQuery.VisibleTexts();
        Assert.Contains($"{best}2345{unit}", shown);
        // Counts texts that are a bare whole number followed by the unit, so "2345M." counts and
        // "BEST 2345M." does not. Exactly two must exceed 600, which the move to 700 allows for.
        Assert.Equal(2, shown.Count(text => text.EndsWith(unit, StringComparison.Ordinal) && int.TryParse(text[..^unit.Length], out var metres) && metres > 600));
    }

    [Fact]
    public void TakingTheBlueprintGivesWhatWasAnnounced()
    {
        using var track = Arena();
        track.Start();
        track.MoveCarTo(Arenas.Goal + 50);
        Lose(track);
        track.UntilText("CONGRATULATIONS! YOU'VE OPENED ANTIGRAVS", 5);

        track.Game.Press(Key.Enter);

        Assert.True(Progress.levels.winArena1);
        // The prize goes to every car in the shop, not just to the one that was driven.
        Assert.All(Progress.shop.Cars, car => Assert.True(car.premiumBougth[(int)PremiumItem.Antigravs]));
        Assert.False(Eyes.SeesText("CONGRATULATIONS!"));
    }

    [Theory]
    [InlineData(false, PremiumItem.Tank)]
    [InlineData(true, PremiumItem.Supertank)]
    public void TheLastArenaGivesTheTankOrTheWholeSet(bool othersWon, PremiumItem prize)
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        (Progress.levels.winArena1, Progress.levels.winArena2, Progress.levels.winArena3) = (othersWon, othersWon, othersWon);

        // The three earlier wins decide the prize: with none of them it is the Tank, with all of
        // them the Supertank. Car 1 is handed over in both cases.
        Arenas.Win(GameConstants.WORLDS_COUNT);

        Assert.True(Progress.shop.Cars[1].bought);
        Assert.All(Progress.shop.Cars, car => Assert.True(car.premiumBougth[(int)prize]));
    }

    [Theory]
    [InlineData(RaceKind.Level, "LEVEL COMPLETE!")]
    [InlineData(RaceKind.Arena, "ARENA 1")]
    [InlineData(RaceKind.Mission, "GAME OVER")]
    public void OnlyAnOrdinaryLevelIsWonAtTheFlag(RaceKind kind, string window)
    {
        using var track = new RaceTrack(level: (byte)(kind == RaceKind.Level ? 2 : GameConstants.ARENA_LEVEL), prepare: () =>
        {
            Progress.shop.endlessLevel = kind != RaceKind.Level;
            (Progress.shop.MissionLevel, Progress.shop.ActiveMissionType, Progress.shop.MissionNumToAnd) =
                (kind == RaceKind.Mission, Progress.MissionType.Kills, 50);
        });
        track.Start();

        track.MoveCarTo(RaceTrack.Race.race.finish.Position.X + 4);
        track.UntilText(window, 5);

        // Level 2 is the one being driven in the ordinary case, so winning it opens level 3. An
        // arena or a mission that reaches the flag must leave it closed.
        Assert.Equal(kind == RaceKind.Level, Progress.levels.Pack(1).Level(3).isOpen);
    }
}
