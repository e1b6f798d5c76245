/*
 * Logs the results of small lambdas once at start, and runs a list filter on each press of the
 * Find button.
 */
using System.Globalization;

namespace Skidfray.Devtools.TestScenes;

/// <summary>A few function values and a list filter, written to the log.</summary>
public sealed class test_Lambda : Component
{
    public const float buttonWidth = 125;
    public const float buttonHeigh = 35;

    private readonly ButtonColumn buttons = new(buttonWidth, buttonHeigh, 45);

    public static void Build()
    {
        Camera.CreateMain(12, Brand.Night);
        new SceneObject(nameof(test_Lambda)).Add<test_Lambda>();
    }

    public static void Find()
    {
        // FindAll returns a new list of the matches in their order; of these four only 10 is below
        // 15, so one line is logged.
        foreach (var value in new List<int> { 10, 20, 31, 40 }.FindAll(value => value < 15))
        {
            Say(value);
        }
    }

    protected override void OnStart()
    {
        // In order, the log gets 12, then 2 three times, 4 as ready-made text, and 2 twice.
        Func<int, int> next = x => x + 1;
        Say(next(11));
        Func<int, int> first = x => x + 1, second = x => x + 1, third = x => x + 1;
        Say(first(1));
        Say(second(1));
        Say(third(1));
        Func<int, int, string> product = (a, b) => (a * b).ToString(CultureInfo.InvariantCulture);
        Log.Info(product(2, 2));
        Say(next(1));
        Func<int> two = () => 2;
        Say(two());
    }

    protected override void OnFrame()
    {
        buttons.Column = 1;
        if (buttons.Button("Find"))
        {
            Find();
        }

        buttons.Column = 2;
    }

    private static void Say(int value) => Log.Info(value.ToString(CultureInfo.InvariantCulture));
}
