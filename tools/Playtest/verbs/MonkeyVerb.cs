/*
 * Spreads a budget of game time over a row of consecutive seeds and plays one random run on each.
 * Every run is added to a single report, whose faults are then tallied by kind for the verb's
 * result.
 */
using System.CommandLine;
using Skidfray.Playtest.Monkey;

namespace Skidfray.Playtest.Verbs;

/// <summary>Random but reachable input through all three games, checked after every act.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var hours = new Option<float>("--hours") { Description = "Game time in all, shared out over the seeds.", DefaultValueFactory = _ => 0.05f };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from --seed on.", DefaultValueFactory = _ => 2 };
        var command = Verb.Create("monkey", "Plays at random and looks for faults.", (given, options) =>
        {
            var count = Math.Max(1, given.GetValue(seeds));
            // With the defaults, 0.05 hours is 180 seconds, so two seeds get 90 each. The floor of
            // one on the count keeps this from dividing by zero.
            var seconds = given.GetValue(hours) * 3600 / count;
            var report = new MonkeyReport();
            for (var seed = options.Seed; seed < options.Seed + count; seed++)
            {
                report.Add(new MonkeyRun(options with { Seed = seed }).Play(seconds));
            }

            // Sums how often the faults of a kind occurred, not how many entries there are.
            int Count(string kind) => report.Faults.Where(fault => fault.Kind == kind).Sum(fault => fault.Times);
            return (report.Faults.Count == 0, new
            {
                ok = report.Faults.Count == 0,
                errors = Count("error") + Count("exception"),
                deadEnds = Count("deadEnd"),
                negative = Count("negative"),
                faults = report.Faults,
                scenes = report.Scenes,
            });
        });
        command.Add(hours);
        command.Add(seeds);
        return command;
    }
}
