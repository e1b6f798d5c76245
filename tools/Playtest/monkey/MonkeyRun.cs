namespace Skidfray.Playtest.Monkey;

/// <summary>
/// One seed's worth of random play on one save. Each of the three games gets a leg, begun from the hub; within it the monkey may
/// go anywhere. After every act the game is checked; a fault is written down and the game started again on the same save.
/// </summary>
internal sealed class MonkeyRun
{
    private const float ClockJumpChance = 0.01f;
    private const float RestartChance = 0.004f;
    private static readonly string[] Games = ["CarGame", "DrivingGame", "Party"];

    private readonly DriverOptions options;
    private readonly Random dice;
    private readonly MonkeyHands hands;
    private readonly MonkeyChecks checks;
    private readonly Queue<string> lastActs = new();
    private GameDriver game = null!;
    private DateTime legStart;
    private TimeSpan jumped;

    public MonkeyRun(DriverOptions options)
    {
        this.options = options with { Preferences = new PreferenceStore() };
        dice = new Random(options.Seed);
        hands = new MonkeyHands(dice);
        checks = new MonkeyChecks(this.options.Preferences!);
    }

    public MonkeyReport Report { get; } = new();

    public MonkeyReport Play(float seconds)
    {
        foreach (var door in Games)
        {
            Leg(door, seconds / Games.Length);
        }

        return Report;
    }

    private void Leg(string door, float seconds)
    {
        var played = 0.0;
        Boot(door);
        while (played < seconds)
        {
            played += Guarded(Step);
        }

        Guarded(() => game.Dispose());
    }

    /// <summary>Runs a step, and gives the game time that it took. A fault is written down and the game booted again.</summary>
    private double Guarded(Action step)
    {
        var before = Played;
        try
        {
            step();
            return Played - before;
        }
        catch (Exception fault)
        {
            var took = Played - before;
            Report.Fault(fault is PlaytestFailure ? "error" : "exception", Stage.SceneName, fault.Message, lastActs);
            Reboot();
            return Math.Max(took, 1);
        }
    }

    private double Played => (game.Calendar.Now - legStart - jumped).TotalSeconds;

    private void Step()
    {
        Remember(Chance(ClockJumpChance) ? JumpClock() : Chance(RestartChance) ? Restart() : hands.Act(game));
        if (game.Runtime.WantsToQuit)
        {
            Remember(Restart());
        }

        Report.Saw(Stage.SceneName);
        checks.After(game, Report, lastActs, Played);
    }

    private string JumpClock()
    {
        var jump = TimeSpan.FromMinutes(Math.Round(Math.Pow(dice.NextDouble() * 40, 3)) * (dice.Next(8) == 0 ? -1 : 1));
        game.Calendar.Now += jump;
        jumped += jump;
        game.Frames(2);
        return $"clock {jump}";
    }

    /// <summary>Quits and starts again, or now and then is killed and starts again.</summary>
    private string Restart()
    {
        var killed = dice.Next(3) == 0;
        game.Restart(quitFirst: !killed);
        return killed ? "killed" : "restart";
    }

    private void Boot(string door)
    {
        game = new GameDriver(GameCatalog.StartScene, options with { Seed = dice.Next() });
        (legStart, jumped) = (game.Calendar.Now, TimeSpan.Zero);
        game.UntilScene(SceneNames.Hub, 30);
        game.Click(door);
        Remember($"open {door}");
    }

    // A game that failed is left as it fell, the way a crash leaves it; the save goes on.
    private void Reboot()
    {
        var played = Played;
        try
        {
            game.Restart(quitFirst: false);
        }
        catch (Exception)
        {
            game = new GameDriver(GameCatalog.StartScene, options with { Seed = dice.Next() });
        }

        (legStart, jumped) = (game.Calendar.Now - TimeSpan.FromSeconds(played), TimeSpan.Zero);
        checks.Forget();
    }

    private void Remember(string act)
    {
        lastActs.Enqueue($"{Stage.SceneName}: {act}");
        if (lastActs.Count > 10)
        {
            lastActs.Dequeue();
        }
    }

    private bool Chance(float chance) => dice.NextSingle() < chance;
}
