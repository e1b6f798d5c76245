/*
 * Builds the bench command, which loads the race scene, lets a pilot play it and measures each
 * frame. Control passes from a loading loop, which keeps only its slowest frame, to a loop of
 * fixed length that feeds Figures, whose Report makes the result. The save is arranged by a
 * callback given to the driver, so it is in place before the race scene loads.
 */
using System.CommandLine;
using System.Diagnostics;
using Skidfray.Desktop.Window;
using Skidfray.Race;
using static Skidfray.Playtest.Driver.Piloting;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Times the busiest race: the first world's arena, whose track and enemies never run out, driven by the autopilot in a car with
/// every upgrade. Logic, physics and the draw list are timed frame by frame; with a window, the drawing too.
/// </summary>
internal static class BenchVerb
{
    private const float Seconds = 60;
    private const int TopLevel = GameConstants.UPGRADE_LEVEL_COUNT - 1;

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also draws every frame in a window, and counts the frames a second." };
        var command = Verb.Create("bench", "Times the busiest race.", (given, options) =>
        {
            using var viewer = given.GetValue(window) ? new FrameViewer() : null;
            using var game = new GameDriver(GameDriver.EmptyScene, options, Arrange);
            var figures = new Figures();
            var pilot = new Pilot(game);

            Stage.Load(SceneNames.Race);
            // Frames before the race begins count only towards the slowest load, so loading does
            // not distort the mean or the 99th percentile.
            while (Game.currentState != Game.gameState.Race)
            {
                pilot.Act();
                figures.slowestLoad = Math.Max(figures.slowestLoad, Time(game, viewer).Milliseconds);
            }

            // The length is a number of game frames, not real time, so a slow machine measures as
            // many frames as a fast one.
            for (var frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
            {
                pilot.Act();
                // Restarting as soon as the button can be clicked keeps the remaining frames in a
                // race. The key press lies outside Time, so its cost is in none of the figures.
                if (Game.currentState == Game.gameState.Finish && Eyes.CanClick("Restart"))
                {
                    game.Press(Key.R);
                }

                figures.Add(Time(game, viewer));
            }

            pilot.LetGo();
            return (true, figures.Report(viewer is not null));
        });
        command.Add(window);
        return command;
    }

    private static void Arrange()
    {
        (Progress.shop.endlessLevel, Progress.levels.arena_pack) = (true, 1);
        (Progress.levels.active_pack, Progress.levels.active_level) = (1, GameConstants.ARENA_LEVEL);
        var car = Progress.shop.Car;
        (car.healthActLev, car.turboActLev, car.wheelsActLev, car.engineActLev, car.weaponActLev) = (TopLevel, TopLevel, TopLevel, TopLevel, TopLevel);
        Prefs.SetInt("Tutorial_race", 1);
    }

    /// <summary>One frame of the game, and of the window if there is one.</summary>
    private static (double Milliseconds, double Drawn, long Bytes) Time(GameDriver game, FrameViewer? viewer)
    {
        // Allocation is counted for this thread only, and the difference is taken before the
        // viewer runs, so what drawing allocates is left out.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        game.Frames();
        var logic = clock.Elapsed.TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        viewer?.Show(game.Runtime);
        // The clock runs on through the drawing, so the second value includes the first: 4 ms of
        // logic and 6 ms of drawing return 4 and 10.
        return (logic, clock.Elapsed.TotalMilliseconds, bytes);
    }

    private sealed class Figures
    {
        public double slowestLoad;

        private readonly List<double> frames = [];
        private double drawn;
        private long bytes;

        public void Add((double Milliseconds, double Drawn, long Bytes) frame)
        {
            frames.Add(frame.Milliseconds);
            (drawn, bytes) = (drawn + frame.Drawn, bytes + frame.Bytes);
        }

        public object Report(bool isDrawn)
        {
            // Needs at least one added frame. The 99th percentile is read by index from the sorted
            // copy: of 200 frames it is index 198, with one frame above it. The frame rate divides
            // by the summed logic and drawing time, so 500 frames in 10,000 ms give 50, and it is
            // null without a window.
            var sorted = frames.Order().ToList();
            return new
            {
                meanMs = Math.Round(sorted.Average(), 3),
                p99Ms = Math.Round(sorted[(int)(sorted.Count * 0.99)], 3),
                bytesPerFrame = bytes / frames.Count,
                slowestLoadMs = Math.Round(slowestLoad, 1),
                fps = isDrawn ? Math.Round(frames.Count / (drawn / 1000), 1) : (double?)null,
                peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
            };
        }
    }
}
