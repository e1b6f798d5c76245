using System.CommandLine;
using System.Diagnostics;
using Skidfray.Desktop.Window;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Opens every scene of the game in one run, as a player who went everywhere would leave the process, and draws each in the
/// window: how long it took to load, how fast it draws once it runs, and how much memory the process holds after it. With
/// more rounds it goes round again, to show whether memory stays flat.
/// </summary>
internal static class ScenesVerb
{
    /// <summary>
    /// A scene's first frames compile the drawing's shaders and the game's code, and belong to its load; the frame rate is
    /// counted after them.
    /// </summary>
    private const int WarmUpFrames = 30;
    private const int FramesTimed = 240;
    private const double SlowestLoadMs = 500;
    private const double FewestFps = 100;
    private const long MostMb = 400;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many times to go round all the scenes.", DefaultValueFactory = _ => 1 };
        var only = new Option<string[]>("--only") { Description = "Visit only these scenes.", AllowMultipleArgumentsPerToken = true };
        var command = Verb.Create("scenes", "Loads, draws and weighs every scene.", (given, options) =>
        {
            using var viewer = new FrameViewer();
            using var game = new GameDriver(GameDriver.EmptyScene, options);

            // The developers' debug screen asks the network at once, and says in its log that there is none.
            game.ExpectError("Network is not reachable");
            var chosen = given.GetValue(only) is { Length: > 0 } listed ? listed : null;
            var names = game.Runtime.Catalog.SceneNames
                .Where(name => name != GameDriver.EmptyScene && (chosen is null || chosen.Contains(name)))
                .Order(StringComparer.Ordinal)
                .ToList();
            List<long> roundEnds = [];
            List<MemoryShares> roundShares = [];
            List<object> rows = [];
            for (var round = 0; round < given.GetValue(rounds); round++)
            {
                foreach (var name in names)
                {
                    var row = Visit(game, viewer, name);
                    if (round == 0)
                    {
                        rows.Add(row);
                        Console.WriteLine(
                            $"{name,-28} load {row.LoadMs,6:0.0} ms  {row.Fps,5:0} fps  logic {row.LogicMs,5:0.00} ms  draw {row.DrawMs,5:0.00} ms  " +
                            $"cpu {row.CpuMs,6:0.0} ms  {row.Screens,4:0.0} screens  {row.Mb,4} MB ({row.ManagedMb} managed)  {row.Error}");
                    }
                }

                roundShares.Add(MemoryShares.Now());
                roundEnds.Add(roundShares[^1].Mb);
                Console.WriteLine($"after round {round + 1}: {roundShares[^1]}");
            }

            var report = new
            {
                rows,
                slowestLoad = rows.Cast<Row>().MaxBy(row => row.LoadMs),
                slowestDraw = rows.Cast<Row>().MinBy(row => row.Fps),
                mbAfterRounds = roundEnds,
                afterRounds = roundShares,
                peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
            };
            var ok = rows.Cast<Row>().All(row => row.Error is null && row.LoadMs <= SlowestLoadMs && row.Fps >= FewestFps)
                && roundEnds.All(mb => mb <= MostMb);
            return (ok, report);
        });
        command.Add(rounds);
        command.Add(only);
        return command;
    }

    private static Row Visit(GameDriver game, FrameViewer viewer, string name)
    {
        try
        {
            var clock = Stopwatch.StartNew();
            Stage.Load(name);
            game.Frames();
            viewer.Show(game.Runtime);
            var load = clock.Elapsed.TotalMilliseconds;
            for (var frame = 0; frame < WarmUpFrames; frame++)
            {
                game.Frames();
                viewer.Show(game.Runtime);
            }

            var (logic, drawing, screens) = (TimeSpan.Zero, TimeSpan.Zero, 0.0);
            var cpu = CpuTime();
            for (var frame = 0; frame < FramesTimed; frame++)
            {
                clock.Restart();
                game.Frames();
                logic += clock.Elapsed;
                screens += Overdraw.Of(game.Runtime.DrawList);
                clock.Restart();
                viewer.Show(game.Runtime);
                drawing += clock.Elapsed;
            }

            return new Row(
                name,
                Math.Round(load, 1),
                Math.Round(FramesTimed / (logic + drawing).TotalSeconds),
                Math.Round(logic.TotalMilliseconds / FramesTimed, 2),
                Math.Round(drawing.TotalMilliseconds / FramesTimed, 2),
                Math.Round((CpuTime() - cpu).TotalMilliseconds / FramesTimed, 1),
                Math.Round(screens / FramesTimed, 1),
                Megabytes(),
                ManagedMegabytes(),
                null);
        }
        catch (PlaytestFailure failure)
        {
            return new Row(name, 0, 0, 0, 0, 0, 0, Megabytes(), ManagedMegabytes(), failure.Message.Split('\n')[..2] is var lines ? string.Join(' ', lines) : null);
        }
    }

    private static long Megabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024 * 1024);
    }

    /// <summary>The time of every core that the process used, the drawing's threads included.</summary>
    private static TimeSpan CpuTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private static long ManagedMegabytes() => GC.GetGCMemoryInfo().TotalCommittedBytes / (1024 * 1024);

    /// <param name="LoadMs">From the call to load it to the end of its first frame.</param>
    /// <param name="CpuMs">The processor time that a frame takes over all cores: steadier than the frame rate on a busy machine.</param>
    /// <param name="Screens">How many times over a frame's pictures cover the screen.</param>
    private sealed record Row(
        string Scene,
        double LoadMs,
        double Fps,
        double LogicMs,
        double DrawMs,
        double CpuMs,
        double Screens,
        long Mb,
        long ManagedMb,
        string? Error);
}
