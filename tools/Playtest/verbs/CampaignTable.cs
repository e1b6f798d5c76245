/*
 * Writes campaign records to the console as aligned text. One Print shows a single played
 * campaign, by level and then by world; the other merges several idle runs into one row per level.
 */
namespace Skidfray.Playtest.Verbs;

/// <summary>Prints a campaign level by level, so that a reader sees the levels getting harder.</summary>
internal static class CampaignTable
{
    public static void Print(CampaignRecord campaign)
    {
        Console.WriteLine($"Seed {campaign.Seed}: {(campaign.Won ? "won" : $"not won ({campaign.StoppedBy})")} in {campaign.Attempts} attempts");
        Console.WriteLine("level  attempts  seconds  kills  rubies  health  damage  upgrades");
        foreach (var level in campaign.Levels)
        {
            Console.WriteLine($"{level.Name,5}  {level.Attempts,8}  {level.Seconds,7:0}  {level.Kills,5}  {level.Rubies,6}  {level.HealthLeft,6:0.00}  {level.Damage,6:0.00}  {level.UpgradesBought,8}");
        }

        // The means of a world show the rise that single levels blur.
        foreach (var world in campaign.Levels.GroupBy(level => level.World))
        {
            // Attempts and upgrades are sums, the other columns means. Only levels with a record
            // are averaged, so an unfinished world is judged by the levels reached.
            Console.WriteLine($"world {world.Key}  {world.Sum(level => level.Attempts),6}  {world.Average(level => level.Seconds),7:0}  {world.Average(level => level.Kills),5:0.0}  {world.Average(level => level.Rubies),6:0}  {world.Average(level => level.HealthLeft),6:0.00}  {world.Average(level => level.Damage),6:0.00}  {world.Sum(level => level.UpgradesBought),8}");
        }
    }

    public static void Print(List<List<LevelRecord>> idleRuns)
    {
        Console.WriteLine("Idle: no key pressed, no upgrade bought");
        Console.WriteLine("level  won  stalled  of  progress  seconds");
        // Grouping by name joins the same level across runs: after three runs, each row has 3
        // under "of", and won and stalled are counts out of that.
        foreach (var group in idleRuns.SelectMany(run => run).GroupBy(level => level.Name))
        {
            Console.WriteLine($"{group.Key,5}  {group.Count(level => level.Won),3}  {group.Count(level => level.Stalled),7}  {group.Count(),2}  {group.Average(level => level.Progress),8:0.00}  {group.Average(level => level.Seconds),7:0}");
        }
    }
}
