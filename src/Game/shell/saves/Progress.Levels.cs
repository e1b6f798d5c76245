using System.Globalization;
using Skidfray.Services.Analytics;

namespace Skidfray.Shell.Saves;

public partial class Progress
{
    /// <summary>Level progress, arenas, the daily bonus and tickets.</summary>
    public sealed class Levels
    {
        public Retention[] retention = [];
        public bool winArena1;
        public bool winArena2;
        public bool winArena3;
        public bool winArena4;
        [Within(1, GameConstants.WORLDS_COUNT)]
        public byte active_pack = 1;
        [Within(1, GameConstants.ARENA_LEVEL)]
        public byte active_level = 1;
        [Within(1, GameConstants.WORLDS_COUNT)]
        public byte Max_Active_Pack = 1;
        [Within(1, GameConstants.ARENA_LEVEL)]
        public byte Max_Active_Level = 1;
        public bool Win_36_Lvl;

        /// <summary>The day reached in the daily-bonus series.</summary>
        [Within(0)]
        public int dayEnded;
        public int DAILYBONUS;

        /// <summary>The local time at which the daily bonus was last taken.</summary>
        public DateTime TakeDate = Clock.Now;
        [Within(1, GameConstants.WORLDS_COUNT)]
        public byte arena_pack = 1;
        [Within(1, GameConstants.ARENA_LEVEL)]
        public byte arena_level = 1;
        [Within(0)]
        public int total_starts;
        public bool forChek = true;

        /// <summary>Wheel-of-fortune tickets held.</summary>
        [Within(0)]
        public int tickets;
        [Within(0)]
        public float BestScoreArena1;
        [Within(0)]
        public float BestScoreArena2;
        [Within(0)]
        public float BestScoreArena3;
        [Within(0)]
        public float BestScoreArena4;
        public bool ForTutorialFortune;

        /// <summary>Indexed by world number; a slot is empty until first used.</summary>
        public PackInfo?[] _pack = new PackInfo?[GameConstants.WORLDS_COUNT + 2];

        public PackInfo Pack() => Pack(active_pack);

        public PackInfo Pack(int p) => _pack[p] ??= new PackInfo();

        /// <summary>Records today as a played day and reports it, once a day.</summary>
        public void SendRetention()
        {
            if (Array.Exists(retention, entry => entry.isToday))
            {
                return;
            }

            var today = new Retention();
            today.SetToday();
            retention = [.. retention, today];
            var firstDay = retention[0].Date ?? Clock.Now.Date;
            AnalyticsManager.LogRetention((Clock.Now.Date - firstDay).Days + 1);
            AnalyticsManager.LogRollingRetention(retention.Length);
        }
    }

    /// <summary>One world.</summary>
    public sealed class PackInfo
    {
        public bool isOpen;
        public bool packAnimed;

        /// <summary>Indexed by level number, the arena last; a slot is empty until first used.</summary>
        public LevelInfo?[] _level = new LevelInfo?[GameConstants.ARENA_LEVEL + 1];

        public LevelInfo Level() => Level(levels.active_level);

        public LevelInfo Level(int i) => _level[i] ??= new LevelInfo();

        public sealed class LevelInfo
        {
            public bool isOpen;

            /// <summary>The reward for the first win has been paid.</summary>
            public bool rewarded;

            /// <summary>The map has shown this level's chain falling.</summary>
            public bool lgChainDropped;

            /// <summary>The rounded x of each ticket box collected here, joined by "|".</summary>
            public string tickets = "";

            public int TicketCount => string.IsNullOrEmpty(tickets) ? 0 : tickets.AsSpan().Count('|') + 1;
        }
    }

    /// <summary>One day on which the game was played.</summary>
    public sealed class Retention
    {
        public const string dateFormat = "yyyy.MM.dd";

        public string day = "";

        public bool isToday => Date == Clock.Now.Date;

        internal static string Today => Clock.Now.ToString(dateFormat, CultureInfo.InvariantCulture);

        internal DateTime? Date =>
            DateTime.TryParseExact(day, dateFormat, CultureInfo.InvariantCulture, default, out var date) ? date : null;

        public void SetToday() => day = Today;
    }
}
