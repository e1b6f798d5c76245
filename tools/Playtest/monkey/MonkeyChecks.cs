using System.Text.RegularExpressions;

namespace Skidfray.Playtest.Monkey;

/// <summary>What must hold after every act: no negative balance in the save, and a way out of every screen.</summary>
internal sealed partial class MonkeyChecks(PreferenceStore save)
{
    // A screen that has not changed for this long is tried for a way out.
    private const double StillSeconds = 60;
    private const float ProbeWait = 2.5f;
    private const int MostProbes = 8;

    private static readonly string[] Balances = ["Coins", "currency", "tickets", "energy", "turboBoost", "healthBost", "restoreBoost"];

    private string screen = "";
    private double screenSince;

    /// <param name="played">Seconds of game time so far, clock jumps left out.</param>
    public void After(GameDriver game, MonkeyReport report, IEnumerable<string> lastActs, double played)
    {
        foreach (var (name, value) in NegativeBalances())
        {
            report.Fault("negative", Stage.SceneName, $"{name} is {value}", lastActs);
        }

        if (Screen() != screen)
        {
            (screen, screenSince) = (Screen(), played);
        }
        else if (played - screenSince > StillSeconds)
        {
            if (!HasWayOut(game))
            {
                report.Fault("deadEnd", Stage.SceneName, Eyes.Describe(), lastActs);
                game.Restart(quitFirst: false);
            }

            Forget();
        }
    }

    /// <summary>Starts watching afresh, as after a restart.</summary>
    public void Forget() => screen = "";

    /// <summary>The scene and what can be clicked on it: what a player sees as "where am I and what can I do".</summary>
    private static string Screen() =>
        $"{Stage.SceneName}|{string.Join(',', UiQuery.Clickables().Select(control => control.Object.Name).Order(StringComparer.Ordinal))}";

    /// <summary>Escape, and then each visible button in turn, until the screen changes.</summary>
    private static bool HasWayOut(GameDriver game)
    {
        var before = Screen();
        game.Press(Key.Escape);
        game.Wait(ProbeWait);
        foreach (var control in UiQuery.Clickables().Take(MostProbes).ToList())
        {
            if (Screen() != before)
            {
                return true;
            }

            game.ClickAt(control.Centre);
            game.Wait(ProbeWait);
        }

        return Screen() != before;
    }

    private IEnumerable<(string Name, long Value)> NegativeBalances()
    {
        foreach (var (key, value) in save.Entries)
        {
            if (value is int number && number < 0 && Balances.Any(name => key.EndsWith(name, StringComparison.OrdinalIgnoreCase)))
            {
                yield return (key, number);
            }
            else if (value is string text && text.StartsWith('<'))
            {
                foreach (Match match in NegativeElement().Matches(text))
                {
                    yield return ($"{key}/{match.Groups[1].Value}", long.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        }
    }

    [GeneratedRegex("<(Coins|currency|tickets|energy|turboBoost|healthBost|restoreBoost)>(-\\d+)</")]
    private static partial Regex NegativeElement();
}
