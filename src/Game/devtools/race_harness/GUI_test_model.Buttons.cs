/*
 * Draws two columns of buttons and runs the race event behind the one that is clicked. DrawButtons
 * sets the column before the buttons that belong to it and ends with buttons.Reset(), once per
 * frame. The actions change the mock race or the car directly, then push the result to the bars or
 * open a window.
 */
namespace Skidfray.Devtools.RaceHarness;

// The two columns of race events, drawn again in every frame.
public sealed partial class GUI_test_model
{
    private void DrawButtons()
    {
        column = 1;
        button("Add 5 Rubins", () => ShowRubies(() => raceManager.rubins += 5));
        button("Add 5 RubinsAi", () => ShowRubies(() => raceManager.rubinsAi += 5));
        button("Add 100 RubinsBonus", () => ShowRubies(() => raceManager.bonus += 100));
        button("Simulate WON", () =>
        {
            gui.windows_finish.Show(1, raceManager.rubins, raceManager.rubinsAi, raceManager.bonus, nextThroughGallery: false);
            HideRaceHud();
        });
        button("Simulate FAIL", () =>
        {
            gui.windows_gameover.Show(1, raceManager.rubins, raceManager.rubinsAi);
            HideRaceHud();
        });
        button("Restart", () =>
        {
            Stage.Load(Stage.SceneName);
            ShowRaceHud();
        });
        button("Boosters", ShowPreRaceBoosts);
        button("Boost Restore", () => ShowRestoreBoost(null));

        column = 2;
        // The assignment yields the raised count, so 5 bombs become 10 in the car and on the bar
        // at once.
        button("Add 5 Bombs", () => Bars.ChangeRocketCount(car.bombBarel += 5));
        button("Add half Turbo", () =>
        {
            car.turboBarel = Math.Clamp(car.turboBarel + 0.5f, 0, 1);
            Bars.turboBar.Value = car.turboBarel;
            // The car tints itself only while turbo is held, so a fill changed from here needs its
            // own call.
            car.ShowTurbo();
        });
        buttons.Reset();
    }

    /// <summary>Every action runs once per click; the harness draws no button that repeats while held.</summary>
    private void button(string label, Action action)
    {
        if (buttons.Button(label))
        {
            action();
        }
    }

    private void ShowRubies(Action add)
    {
        // The sum is read after the change, so the bar shows the new total.
        add();
        Bars.SetRubins(raceManager.allRubins);
    }
}
