using System.CommandLine;
using System.Diagnostics;
using Skidfray.Desktop.Window;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Opens every scene of the game in one run, as a player who went everywhere would leave the process, and draws each in the
/// window: how long it took to load, how fast it draws, and how much memory the process holds after it. With more rounds it
/// goes round again, to show whether memory stays flat.
/// </summary>
internal static class ScenesVerb
{
    private const int FramesDrawn = 90;
    private const double SlowestLoadMs = 500;
    private const double FewestFps = 100;
    private const long MostMb = 400;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many times to go round all the scenes.", DefaultValueFactory = _ => 1 };
        var command = Verb.Create("scenes", "Loads, draws and weighs every scene.", (given, options) =>
        {
            using var viewer = new FrameViewer();
            using var game = new GameDriver(GameDriver.EmptyScene, options);

            // The developers' debug screen asks the network at once, and says in its log that there is none.
            game.ExpectError("Network is not reachable");
            var names = game.Runtime.Catalog.SceneNames.Where(name => name != GameDriver.EmptyScene).Order(StringComparer.Ordinal).ToList();
            List<long> roundEnds = [];
            List<object> rows = [];
            for (var round = 0; round < given.GetValue(rounds); round++)
            {
                foreach (var name in names)
                {
                    var row = Visit(game, viewer, name);
                    if (round == 0)
                    {
                        rows.Add(row);
                        Console.WriteLine($"{name,-28} load {row.LoadMs,7:0.0} ms  {row.Fps,6:0} fps  {row.Mb,5} MB ({row.ManagedMb} managed)  {row.Error}");
                    }
                }

                roundEnds.Add(Megabytes());
            }

            var report = new
            {
                rows,
                slowestLoad = rows.Cast<Row>().MaxBy(row => row.LoadMs),
                slowestDraw = rows.Cast<Row>().MinBy(row => row.Fps),
                mbAfterRounds = roundEnds,
                peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
            };
            var ok = rows.Cast<Row>().All(row => row.Error is null && row.LoadMs <= SlowestLoadMs && row.Fps >= FewestFps)
                && roundEnds.All(mb => mb <= MostMb);
            return (ok, report);
        });
        command.Add(rounds);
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

            clock.Restart();
            for (var frame = 0; frame < FramesDrawn; frame++)
            {
                game.Frames();
                viewer.Show(game.Runtime);
            }

            return new Row(name, Math.Round(load, 1), Math.Round(FramesDrawn / clock.Elapsed.TotalSeconds), Megabytes(), ManagedMegabytes(), null);
        }
        catch (PlaytestFailure failure)
        {
            return new Row(name, 0, 0, Megabytes(), ManagedMegabytes(), failure.Message.Split('\n')[..2] is var lines ? string.Join(' ', lines) : null);
        }
    }

    private static long Megabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024 * 1024);
    }

    private static long ManagedMegabytes() => GC.GetGCMemoryInfo().TotalCommittedBytes / (1024 * 1024);

    private sealed record Row(string Scene, double LoadMs, double Fps, long Mb, long ManagedMb, string? Error);
}
