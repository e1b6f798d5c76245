/*
 * Keeps the totals that achievements are measured by, as a record stored with the rest of the
 * progress. Plain counters are held as fields, while box and upgrade totals are worked out on each
 * read from the level and shop records, so they follow those records without being stored twice.
 * The day count lies between the two: its dates are stored, and reading it may add one.
 */
namespace Skidfray.Shell.Saves;

public partial class Progress
{
    /// <summary>The counters behind the achievements.</summary>
    public sealed class Achievements
    {
        [Within(0)]
        public int obstaclesDestroyed;

        /// <summary>Indexed by world number − 1.</summary>
        [Within(0)]
        public int[] bossesDestroyed = new int[GameConstants.WORLDS_COUNT];
        [Within(0)]
        public int enemiesDestroyed;
        [Within(0)]
        public int earnedRubies;
        [Within(0)]
        public int usedBoosters;
        [Within(0)]
        public int flipsDone;
        [Within(0)]
        public int fuelSpend;
        [Within(0)]
        public int levelStarts;
        [Within(0)]
        public int rubiesHighscore;
        public string[] daysInGame = [];

        /// <summary>The number of days played. Reading it records today as one of them.</summary>
        public int getTotalDaysInGame
        {
            get
            {
                if (!daysInGame.Contains(Retention.Today))
                {
                    // The array is replaced in the live record only, so the new day reaches the
                    // store with the next save. Further reads on the same date find it and add
                    // nothing.
                    daysInGame = [.. daysInGame, Retention.Today];
                }

                return daysInGame.Length;
            }
        }

        public int collectedBoxes
        {
            get
            {
                int boxes = 0;
                for (int world = 1; world <= GameConstants.WORLDS_COUNT; world++)
                {
                    for (int level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
                    {
                        // Pack and Level fill empty slots as they are asked for, so an untouched
                        // level counts 0. A level whose text is "12|40|77" adds 3.
                        boxes += levels.Pack(world).Level(level).TicketCount;
                    }
                }

                return boxes;
            }
        }

        /// <summary>The main car's upgrade levels and gadgets together.</summary>
        public int purchasedUpgrades
        {
            get
            {
                // Slot 0 is read whichever car is active. Upgrade levels 2, 1, 0, 3 and 0 with two
                // gadgets owned give 8; premium items are not counted.
                var car = shop.Cars[0];
                int upgrades = car.healthActLev + car.turboActLev + car.wheelsActLev + car.engineActLev + car.weaponActLev;
                return upgrades + car.boughtGadgets.Count(owned => owned);
            }
        }
    }

    /// <summary>Carried to and from the cloud save.</summary>
    public sealed class AchievementsProgress
    {
        [Within(0)]
        public int destroyerValue;
        [Within(0)]
        public int mechanicValue;
        [Within(0)]
        public int angelValue;
        [Within(0)]
        public int acrobatValue;
        [Within(0)]
        public int tycoonValue;
        [Within(0)]
        public int driverValue;
    }
}
