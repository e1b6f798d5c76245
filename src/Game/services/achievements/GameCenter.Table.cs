/*
 * Ties each achievement to its goal and to the saved counter that feeds it. The hooks elsewhere in
 * this class raise a counter and call Check, which finds the entry by the enum's value and reads
 * its Count. Achievements of one family share a counter and differ in their goals, so one event
 * concerns the whole family.
 */
namespace Skidfray.Services.Achievements;

public static partial class GameCenter
{
    /// <summary>
    /// The values serve as indexes into achievements and into AchievementIds.ids, so a name added
    /// or moved here must be added or moved in both. TORNADO is 2, for example, and so finds the
    /// third entry, with the goal 1000.
    /// </summary>
    public enum Ach
    {
        CRUSHER,
        DESTROYER,
        TORNADO,
        /// <summary>
        /// The four boss achievements read bossesDestroyed at 0 to 3, for the bosses of worlds 1 to
        /// 4, so that array must hold at least four counts.
        /// </summary>
        STRONGMAN,
        VALIANT,
        UNSTOPPABLE,
        DECUMAN,
        ROADROLLER,
        BULLDOZER,
        EXTERMINATOR,
        MAGNAT,
        TYCOON,
        RICHMAN,
        EXPLORER,
        PRUDENT,
        MECHANIC1,
        MECHANIC2,
        MECHANIC3,
        NIMBLE,
        FLIPPER,
        ACE,
        SPRINTER,
        DRIVER,
        MARATHONER,
        IMPREGNABLE,
        TIMEKILLER,
    }

    /// <summary>In the order of <see cref="Ach"/>.</summary>
    public static IReadOnlyList<Achievement> achievements { get; } =
    [
        new(Ach.CRUSHER, 10, counters => counters.obstaclesDestroyed),
        new(Ach.DESTROYER, 100, counters => counters.obstaclesDestroyed),
        new(Ach.TORNADO, 1000, counters => counters.obstaclesDestroyed),
        new(Ach.STRONGMAN, 1, counters => counters.bossesDestroyed[0]),
        new(Ach.VALIANT, 1, counters => counters.bossesDestroyed[1]),
        new(Ach.UNSTOPPABLE, 1, counters => counters.bossesDestroyed[2]),
        new(Ach.DECUMAN, 1, counters => counters.bossesDestroyed[3]),
        new(Ach.ROADROLLER, 10, counters => counters.enemiesDestroyed),
        new(Ach.BULLDOZER, 100, counters => counters.enemiesDestroyed),
        new(Ach.EXTERMINATOR, 1000, counters => counters.enemiesDestroyed),
        new(Ach.MAGNAT, 100, counters => counters.earnedRubies),
        new(Ach.TYCOON, 1000, counters => counters.earnedRubies),
        new(Ach.RICHMAN, 10000, counters => counters.earnedRubies),
        new(Ach.EXPLORER, 100, counters => counters.collectedBoxes),
        new(Ach.PRUDENT, 20, counters => counters.usedBoosters),
        new(Ach.MECHANIC1, 10, counters => counters.purchasedUpgrades),
        new(Ach.MECHANIC2, 20, counters => counters.purchasedUpgrades),
        new(Ach.MECHANIC3, 30, counters => counters.purchasedUpgrades),
        new(Ach.NIMBLE, 5, counters => counters.flipsDone),
        new(Ach.FLIPPER, 50, counters => counters.flipsDone),
        new(Ach.ACE, 500, counters => counters.flipsDone),
        new(Ach.SPRINTER, 50, counters => counters.fuelSpend),
        new(Ach.DRIVER, 500, counters => counters.fuelSpend),
        new(Ach.MARATHONER, 5000, counters => counters.fuelSpend),
        new(Ach.IMPREGNABLE, 20, counters => counters.levelStarts),
        new(Ach.TIMEKILLER, 3, counters => counters.getTotalDaysInGame),
    ];

    /// <param name="Value">The count at which it is reached.</param>
    /// <param name="Counter">Picks the count that feeds it.</param>
    public sealed record Achievement(Ach Name, int Value, Func<Progress.Achievements, int> Counter)
    {
        /// <summary>
        /// Read from the current progress at each call and not capped at Value: after 150
        /// obstacles, CRUSHER gives 150 although its goal is 10.
        /// </summary>
        public int Count => Counter(Progress.achievements);

        /// <summary>
        /// Empty when the settings list no identifier at this position.
        /// </summary>
        public string Id_android => AchievementIds.Of(Name);

        /// <summary>
        /// The same identifier without its hyphens: "a-b" becomes "ab".
        /// </summary>
        public string Id_ios => Id_android.Replace("-", "", StringComparison.Ordinal);

        public string Id => Id_android;
    }
}
