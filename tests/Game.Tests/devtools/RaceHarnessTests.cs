/*
 * The race interface harness and the bookkeeping example are tested here by pressing their buttons
 * or calling the handlers behind them. GUI_test_model holds the car, the purse and the booster
 * stock, and its gui shows them, so the tests set fields on the model, let frames run and read
 * both sides. Values set by hand reach the buttons only after a frame. RaceManagerExample stands
 * apart, with its own scene, clock and cars.
 */
using Skidfray.Devtools.RaceHarness;
using Skidfray.Race.Hud;

namespace Skidfray.Tests.Devtools;

public sealed class RaceHarnessTests
{
    /// <summary>
    /// Restart comes last because it loads the scene again; any button after it would act on a new
    /// model.
    /// </summary>
    private static readonly string[] InterfaceButtons =
    [
        "Add 5 Rubins", "Add 5 RubinsAi", "Add 100 RubinsBonus", "Add 5 Bombs", "Add half Turbo", "Boosters", "Boost Restore",
        "Simulate WON", "Simulate FAIL", "Restart",
    ];

    [Fact]
    public void TurboBurnsBelowZeroForOneFrameAndTheButtonsFollowTheTanks()
    {
        using var game = new GameDriver(nameof(GUI_test_model));
        game.Frames(2);
        var model = Stage.Find<GUI_test_model>()!;
        var controls = model.gui.interface_Controlls;
        (model.car.turboBarel, model.turboUse) = (0.003f, true);
        game.Frames();
        // One frame burns 0.005, so 0.003 ends at -0.002. The fill is not clamped after the burn,
        // only before the next use.
        Assert.Equal(-0.002f, model.car.turboBarel, 5);
        Assert.Equal(GUIControllsButton.Type.Disabled, controls.buttonPower.type);

        // The race's controls let go of a turbo whose button is disabled; held again, the fill is clamped before use.
        Assert.False(model.turboUse);
        model.turboUse = true;
        game.Frames();
        // The clamp lifts -0.002 to 0, and with nothing left no more is burnt.
        Assert.Equal(0, model.car.turboBarel);

        model.turboUse = false;
        model.car.turboBarel = 0.8f;
        // Adding half to 0.8 would give 1.3; the fill stops at 1, and the bar shows the same
        // value.
        game.Click("Add half Turbo");
        Assert.Equal((1f, 1f), (model.car.turboBarel, model.gui.interface_CarInfoBars.turboBar.Value));
        Assert.Equal(GUIControllsButton.Type.Normal, controls.buttonPower.type);

        model.car.bombBarel = 1;
        model.car.Fire();
        game.Frames();
        Assert.Equal(GUIControllsButton.Type.Disabled, controls.buttonWeapon.type);
        // The second shot finds the tank empty and must not take it below zero.
        model.car.Fire();
        Assert.Equal(0, model.car.bombBarel);
    }

    /// <summary>
    /// A booster in stock is used first and leaves the purse alone. Without stock it costs 100, so
    /// 5000 becomes 4900, while a purse of 50 buys nothing and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 50, 0)]
    [InlineData(5000, 0, 4900, 0)]
    [InlineData(50, 2, 50, 1)]
    public void ATurboBoosterComesFromStockThenFromThePurseAndNeverOnCredit(int purse, int stock, int purseAfter, int stockAfter)
    {
        using var game = new GameDriver(nameof(GUI_test_model));
        game.Frames(2);
        var model = Stage.Find<GUI_test_model>()!;
        (model.rub, model.turboBoost) = (purse, stock);
        game.Click("Boosters");
        model.gui.interface_Boosters.onTurboClick();
        Assert.Equal((purseAfter, stockAfter), (model.rub, model.turboBoost));
    }

    [Fact]
    public void AReviveThatCannotBePaidOpensTheBuyWindowAndClosingItOffersTheReviveAgain()
    {
        using var game = new GameDriver(nameof(GUI_test_model));
        game.Frames(2);
        var model = Stage.Find<GUI_test_model>()!;
        (model.rub, model.restoreBoost) = (999, 0);
        game.Click("Boost Restore");
        model.gui.interface_Boosters.onHealthRestoreClick();
        game.Frames(5);
        Assert.NotNull(model._shopWindowModel);
        Assert.NotNull(Stage.Find(GUI_test_model.BuyWindowRoot));

        model._shopWindowModel!.OnCloseButtonClick();
        game.Frames(2);
        // Closing the window must clear the model's reference as well as remove the root object,
        // and the purse stays at 999.
        Assert.Null(model._shopWindowModel);
        Assert.Null(Stage.Find(GUI_test_model.BuyWindowRoot));
        Assert.True(Progress.shop.restoreShow && model.gui.interface_Boosters.Revive.Object.IsActive);
        Assert.Equal(999, model.rub);

        // With enough in the purse the same click now pays: 1500 - 1000 = 500.
        model.rub = 1500;
        model.gui.interface_Boosters.onHealthRestoreClick();
        Assert.Equal(500, model.rub);
    }

    [Fact]
    public void EveryButtonOfTheInterfaceHarnessAndThePauseWindowCanBePressed()
    {
        using var game = new GameDriver(nameof(GUI_test_model));
        game.Frames(2);
        var race = Stage.Find<GUI_test_mock_race_manager>()!;
        game.Click("Add 5 Rubins");
        game.Click("Add 5 RubinsAi");
        game.Click("Add 100 RubinsBonus");
        // The three presses add 5, 5 and 100; the label must show the same total as the race
        // manager.
        Assert.Equal(110, race.allRubins);
        Assert.Equal(110, Stage.Find<GuiContainer>()!.interface_CarInfoBars.rubiesLabel.Number);

        foreach (var label in InterfaceButtons)
        {
            game.Click(label);
            game.Wait(0.5f);
        }

        Assert.Equal(nameof(GUI_test_model), Stage.SceneName);
        game.Frames(2);
        // Restart replaced the scene's objects, so model and race manager are looked up again, and
        // the new total is 0.
        var model = Stage.Find<GUI_test_model>()!;
        Assert.Equal(0, Stage.Find<GUI_test_mock_race_manager>()!.allRubins);

        model.gui.interface_Controlls.onTopRightButtonPressed();
        game.Frames(2);
        Assert.False(model.gui.interface_CarInfoBars.Object.IsActiveSelf);
        // The setting is read before the click, since the line logged names the state after the
        // switch.
        var sound = Audio.soundEnabled;
        model.gui.windows_pause.OnSoundClick();
        Assert.Contains(game.LogLines, line => line.Text == "Sound  : " + (!sound ? "True" : "False"));
        model.gui.windows_pause.onResumeClick();
        game.Frames(2);
        Assert.Contains(game.LogLines, line => line.Text == "Resume");
        Assert.True(model.gui.interface_CarInfoBars.Object.IsActiveSelf);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 60.9 gives 1:00. Seconds are padded to two digits, and
    /// 155 is 2 × 60 + 35.
    /// </summary>
    [Theory]
    [InlineData(60.9f, "1:00")]
    [InlineData(9.5f, "0:09")]
    [InlineData(155f, "2:35")]
    public void TheRaceClockShowsWholeSeconds(float seconds, string shown) => Assert.Equal(shown, RaceManagerExample.Clockface(seconds));

    [Fact]
    public void TheBookkeepingExampleCountsItsCarsAndRunsOnlyOnceStarted()
    {
        using var game = new GameDriver(nameof(RaceManagerExample));
        game.Frames(2);
        var example = Stage.Find<RaceManagerExample>()!;
        Assert.Equal((4, 5), (example.totalCars, example.carTransforms.Count));
        var enemy = example.obj_enemies[0].Position;
        game.Frames(10);
        // Ten frames without a move show that the cars wait for the start button.
        Assert.Equal(enemy, example.obj_enemies[0].Position);

        game.Click("Start Race");
        game.Wait(1);
        Assert.True(example.isStarted && example.timeElapsed > 0.5f);
        Assert.True(example.obj_enemies[0].Position.X > enemy.X);
        Assert.False(Eyes.CanClick("Start Race"));

        // Losing the player's car ends the race, which stops the example and logs OnLose.
        example.obj_Car.Destroy();
        game.Frames(2);
        Assert.False(example.isStarted);
        Assert.Contains(game.LogLines, line => line.Text == "OnLose");

        game.Click("Restart");
        game.Frames(2);
        // The start button was gone during the race; a restart brings it back.
        Assert.True(Eyes.CanClick("Start Race"));
    }
}
