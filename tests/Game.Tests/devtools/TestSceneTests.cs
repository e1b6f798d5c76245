/*
 * Plays the developer scenes and experiments as a person at the keyboard would. A test opens its
 * scene through a GameDriver, finds the scene's component on the Stage, sets its fields, clicks a
 * button by its label and lets frames or seconds pass. It then reads the outcome from the
 * component, the pooled objects or the driver's log. Singletons such as Pool.instance are asked
 * for after the driver has been made, and the driver is disposed when the test ends. The button
 * labels of the effect board are checked without a driver.
 */
using System.Globalization;
using Skidfray.Devtools.TestScenes;
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Tests.Devtools;

public sealed class TestSceneTests
{
    [Fact]
    public void TheEnemyBoardBuildsOnlyTheAllowedTypesAndItsTargetNeverStops()
    {
        using var game = new GameDriver(nameof(test_ai_constructor));
        var tester = Stage.Find<test_ai_constructor>()!;
        tester.randomOfCar = 1;
        game.Click("Change AI's types");
        Assert.All(Stage.FindAll<Car2DAIController>(), car => Assert.Equal(1, car.constructor.carType));

        // The target starts one unit beyond the left wall, so it has to come back in from outside
        // and cross the whole board: within 600 frames it must get past the right wall.
        tester.target.Position = new Vector2(tester.left_wall.Position.X - 1, 1);
        // The extremes start swapped, so the first frame's position replaces both.
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            (leftmost, rightmost) = (MathF.Min(leftmost, tester.target.Position.X), MathF.Max(rightmost, tester.target.Position.X));
        }

        Assert.True(rightmost > tester.right_wall.Position.X && leftmost < tester.left_wall.Position.X + 5);
    }

    [Fact]
    public void AnEnemysDebrisSetFollowsItsTypeAndWorld()
    {
        // The pack is set while the driver is being made, ahead of Open, so the scene starts with
        // world 3 already chosen.
        using var game = new GameDriver(GameDriver.EmptyScene, prepare: () => Progress.levels.active_pack = 3);
        game.Open(nameof(TestScrapsEnemies));
        var tester = Stage.Find<TestScrapsEnemies>()!;
        tester.consTyp = 2;
        game.Frames(2);
        game.Click("test");
        Assert.Contains(game.LogLines, line => line.Text == "scrap for 10");
    }

    [Fact]
    public void TheGunAndTheWholeFlightOfItsShotsAreInView()
    {
        using var game = new GameDriver(nameof(TestGun));
        var gun = Stage.Find<TestGun>()!;
        var shots = Pool.instance.allObjectsWithName(Pool.Name(Pool.Explosion.exp7)!);
        // A set, because one shot is seen on many frames and must count once.
        var seen = new HashSet<SceneObject>();
        bool InView(Vector2 point) => Screen.Bounds.Contains(Camera.Main!.WorldToScreen(point));
        Assert.True(InView(gun.Object.Position));
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames();
            foreach (var shot in shots.Where(shot => shot.IsActiveSelf))
            {
                Assert.True(InView(shot.Position), $"A shot flew out of view at {shot.Position}.");
                seen.Add(shot);
            }
        }

        // The count comes first because Max throws on an empty set. Max reads the positions after
        // the last frame, so some shot must by then be more than ten units to the right of the
        // gun.
        Assert.True(seen.Count >= 3 && seen.Max(shot => shot.Position.X) > gun.Object.Position.X + 10);
    }

    [Fact]
    public void AGaugeWithoutUsageNeverRunsDry()
    {
        using var game = new GameDriver(nameof(BarrelTestGUI));
        var gauge = Stage.Find<BarrelTestGUI>()!;
        // Zero usage drains nothing, so the gauge is still in use after five seconds. The second
        // start uses 50 a second out of 100 and so ends after 100 / 50 = 2 seconds, within the 2.5
        // waited. The logged time counts from that second click, and only its first digit is
        // compared because frames make the fraction vary.
        gauge.UsageValue = 0;
        game.Click("Start");
        game.Wait(5);
        Assert.True(gauge.isUse);

        (gauge.UsageValue, gauge.MaxValue) = (50, 100);
        game.Click("Start");
        game.Wait(2.5f);
        Assert.False(gauge.isUse);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("Usage finished at 2", StringComparison.Ordinal));
    }

    [Fact]
    public void TheGaugeTellsItsTimeTheSameUnderAnyCulture()
    {
        // The current culture outlives the test's own objects, so it is kept here and put back in
        // the finally block even when an assertion throws.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma. A gauge of 1 used at 4 a second ends after about a
            // quarter of a second, and a culture-bound "0,25" would not match the pattern's point.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            using var game = new GameDriver(nameof(BarrelTestGUI));
            (Stage.Find<BarrelTestGUI>()!.UsageValue, Stage.Find<BarrelTestGUI>()!.MaxValue) = (4, 1);
            game.Click("Start");
            game.Wait(1);
            Assert.Matches(@"^Usage finished at \d+\.\d+$", game.LogLines.Last(line => line.Text.StartsWith("Usage", StringComparison.Ordinal)).Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheExamplePoolThrowsOnlyWhatIsFreeAndKnown()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var pool = ParticlePoolExample.instance;
        pool.Init();
        // A refusal comes back as null and not as an exception, both for a value one past scrup7
        // and for scrup3.
        Assert.Null(pool.Scrup(ParticlePoolExample.Scrups.scrup7 + 1, Vector2.Zero, 0, 5, 1, false, 1));
        Assert.Null(pool.Scrup(ParticlePoolExample.Scrups.scrup3, Vector2.Zero, 0, 5, 1, false, 1));

        var piece = pool.Scrup(ParticlePoolExample.Scrups.scrup1, Vector2.Zero, 0, 5, 0, true, 1)!;
        // Animating a piece that is already flying hands back the same piece and changes nothing:
        // it stays at zero instead of jumping to (9, 9), and it is listed once.
        Assert.Same(piece, pool._animateScrap(piece, new Vector2(9, 9), 0, 5, 1, false, 1));
        Assert.Equal((true, 1, Vector2.Zero), (piece.IsActiveSelf, pool.activeScraps.Count, piece.Position));

        // With no time to live it makes one move and is gone.
        game.Frames(3);
        Assert.NotEqual(Vector2.Zero, piece.Position);
        // The last piece to go also switches the pool's updating off, so the flag and the list
        // have to change together.
        Assert.Equal((false, false, 0), (piece.IsActiveSelf, pool.isUpdate, pool.activeScraps.Count));
    }

    /// <summary>
    /// The space at the end of "exp9 " belongs to the label, while "none" carries no padding, so
    /// trimming or padding them all alike fails here.
    /// </summary>
    [Theory]
    [InlineData(Pool.Explosion.none, "none")]
    [InlineData(Pool.Explosion.exp9, "exp9 ")]
    [InlineData(Pool.Explosion.exp10, "exp10")]
    public void TheEffectBoardLabelsItsButtonsAsTheyWere(Pool.Explosion kind, string label) =>
        Assert.Equal(label, test_pool.LabelOf(kind));
}

public sealed class ExperimentTests
{
    [Fact]
    public void TheJsonEchoShowsWhatCameBackAndKeepsItOnAFailure()
    {
        using var game = new GameDriver(nameof(jsonEchoTest));
        var echo = Stage.Find<jsonEchoTest>()!;
        game.Frames();
        // This is 4294967289, the unsigned number with the same 32 bits as -7.
        Assert.Equal(uint.MaxValue - 6, echo._uintIn);

        game.Click("test int");
        Assert.Equal(("{\"_int\":-7}", -7, "success"), (echo._json, echo._intOut, echo._status));

        // An empty string has to survive the round trip as an empty string and not turn into null.
        echo._stringIn = "";
        game.Click("test string");
        Assert.Equal(("", "success"), (echo._stringOut, echo._status));

        // A word where a number belongs makes the reading fail. The output keeps the -7 of the
        // earlier click, and only the status tells of the failure.
        echo.ReadBack<TestDataStructInt>("{\"_int\":\"nine\"}", back => echo._intOut = back._int);
        Assert.Equal(-7, echo._intOut);
        Assert.NotEqual("success", echo._status);
    }

    [Fact]
    public void TheFunctionExperimentsLogTheirValuesInOrder()
    {
        using var game = new GameDriver(nameof(test_Lambda));
        game.Click("Find");
        // Only lines made up wholly of digits are compared, so other log text may come between
        // them, but the order of the values counts.
        Assert.Equal(["12", "2", "2", "2", "4", "2", "2", "10"], game.LogLines.Select(line => line.Text).Where(text => text.All(char.IsDigit)));
    }
}
