/*
 * Builds the campaign command, which makes one set of driver options per seed and hands them to
 * one of four modes. Each mode plays its runs, prints rows to the console and returns a verdict
 * with an object holding the details. Campaigns does the playing for both Play and Bare, which
 * differ in whether the player shops and in what counts as success.
 */
using System.CommandLine;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Plays the car game from a new save to the last level as a player would, spending what it earns in the garage; or, idle, leaves
/// every level's keys alone to show that the levels beat a car that does nothing.
/// </summary>
internal static class CampaignVerb
{
    /// <summary>
    /// The allowance is for a whole campaign, not for a level. CampaignPlayer also derives its time
    /// limit from it: 240 seconds times 72 is 17,280 seconds of game time.
    /// </summary>
    public const int MostAttempts = 72;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many campaigns to play, from --seed on.", DefaultValueFactory = _ => 3 };
        var idle = new Option<bool>("--idle") { Description = "Start every level once without pressing a key or buying anything." };
        var bare = new Option<bool>("--bare") { Description = "Play as one who never buys an upgrade, who should be stopped by the third world." };
        var traps = new Option<bool>("--traps")
        {
            Description = "Race every level, bare and fully upgraded, with no key, turbo only and random tilts, and fail on a car held alive.",
        };
        var command = Verb.Create("campaign", "Wins every level from a new save.", (given, options) =>
        {
            // Seeds are consecutive: a seed of 5 with three campaigns plays 5, 6 and 7.
            var runs = Enumerable.Range(options.Seed, given.GetValue(seeds)).Select(seed => options with { Seed = seed });
            // Only one mode runs. If several flags are given, traps comes before idle, and idle
            // before bare.
            return given.GetValue(traps) ? Traps(runs) : given.GetValue(idle) ? Idle(runs) : given.GetValue(bare) ? Bare(runs) : Play(runs);
        });
        command.Add(seeds);
        command.Add(idle);
        command.Add(bare);
        command.Add(traps);
        return command;
    }

    private static (bool, object) Play(IEnumerable<DriverOptions> runs)
    {
        var campaigns = Campaigns(runs, shops: true);
        // The player stops only once the allowance is exceeded, so a failed campaign can report 73
        // attempts.
        var won = campaigns.All(campaign => campaign.Won && campaign.Attempts <= MostAttempts);
        return (won, new { won, campaigns = campaigns.Select(Report) });
    }

    private static (bool, object) Bare(IEnumerable<DriverOptions> runs)
    {
        var campaigns = Campaigns(runs, shops: false);
        // A level gets its record when an attempt at it begins, so merely starting a race in world
        // 4 fails this check, whether it is won or lost.
        var stopped = campaigns.All(campaign => campaign.Levels.All(level => level.World < 4));
        return (stopped, new { stoppedByTheThirdWorld = stopped, campaigns = campaigns.Select(Report) });
    }

    /// <summary>
    /// Spreading into a list plays each campaign once, here. Left lazy, the callers' verdict and
    /// their report would each play them all over again.
    /// </summary>
    private static List<CampaignRecord> Campaigns(IEnumerable<DriverOptions> runs, bool shops) => [.. runs.Select(options =>
    {
        var campaign = CampaignPlayer.Play(options, MostAttempts, shops);
        CampaignTable.Print(campaign);
        return campaign;
    })];

    private static object Report(CampaignRecord campaign) => new
    {
        seed = campaign.Seed,
        won = campaign.Won,
        attempts = campaign.Attempts,
        minutes = MathF.Round(campaign.Seconds / 60, 1),
        stoppedBy = campaign.StoppedBy,
        levels = campaign.Levels.Select(level => new
        {
            level = level.Name,
            attempts = level.Attempts,
            seconds = MathF.Round(level.Seconds),
            kills = level.Kills,
            rubies = level.Rubies,
            healthLeft = MathF.Round(level.HealthLeft, 2),
            damage = MathF.Round(level.Damage, 2),
            upgrades = level.UpgradesBought,
        }),
    };

    private static (bool, object) Traps(IEnumerable<DriverOptions> runs)
    {
        // The list at the end runs the sweep once, printing a row for each race; the verdict and
        // the counts below then read the stored results.
        var races = runs.SelectMany(options => Enumerable.Range(1, GameConstants.WORLDS_COUNT).SelectMany(world => TrapSweep.Sweep(options, world)))
            .Select(race =>
            {
                Console.WriteLine($"{race.Level,5}  {race.Hands,-5}  {race.Upgrades}  {race.Outcome,-8}  {race.Seconds,5:0}  at {race.Where.X:0} {race.Where.Y:0}");
                return race;
            }).ToList();
        // A single held race fails the sweep. Other outcomes are counted in the report but do not
        // affect the verdict.
        var held = races.Where(race => race.Outcome == TrapSweep.Outcome.Held).ToList();
        return (held.Count == 0, new
        {
            races = races.Count,
            outcomes = races.GroupBy(race => race.Outcome).ToDictionary(group => group.Key.ToString(), group => group.Count()),
            held = held.Select(race => new { race.Level, hands = race.Hands.ToString(), race.Upgrades, x = MathF.Round(race.Where.X), y = MathF.Round(race.Where.Y) }),
        });
    }

    private static (bool, object) Idle(IEnumerable<DriverOptions> runs)
    {
        // One inner list per seed, stored because the table, the verdict and the report all read
        // it.
        var results = runs.Select(CampaignIdle.Race).ToList();
        CampaignTable.Print(results);
        // The first world is left out of the verdict, though its levels still appear in the table
        // and the report.
        var laterLevels = results.SelectMany(run => run).Where(level => level.World > 1).ToList();
        var lost = laterLevels.Count(level => !level.Won);
        // Doubling avoids integer division and demands a strict majority: of 10 later levels, 5
        // lost fails and 6 passes. Lost means not won, so a stalled race without its reward counts
        // too.
        var mostLost = lost * 2 > laterLevels.Count;
        return (mostLost, new
        {
            mostLost,
            laterLevels = laterLevels.Count,
            lost,
            levels = results.SelectMany(run => run).GroupBy(level => level.Name).Select(group => new
            {
                level = group.Key,
                won = group.Count(level => level.Won),
                stalled = group.Count(level => level.Stalled),
                meanProgress = MathF.Round(group.Average(level => level.Progress), 2),
            }),
        });
    }
}
