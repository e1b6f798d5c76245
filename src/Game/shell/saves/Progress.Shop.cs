using System.Globalization;

namespace Skidfray.Shell.Saves;

public partial class Progress
{
    public enum MissionType
    {
        None,
        Kills,
        Distance,
        FlipFront,
        FlipBack,
        Rubis,
    }

    /// <summary>Economy, purchases, missions and one-off flags. Field names and their order are the stored form.</summary>
    public sealed class Shop
    {
        private const string NoTimeLeft = "00:00";

        /// <summary>Universal time.</summary>
        public DateTime SpecialMissionsOpenTime;
        public MissionType ActiveMissionType;
        public bool MissionLevel;
        public bool PreSplash;
        [Within(-1)]
        public int MissionNumToAnd = -1;
        [Within(-1)]
        public int MissionReward = -1;
        public bool showAdMob = true;
        public bool isFirst = true;
        public bool driveOnSupertank = true;

        // DB is the daily bonus, LO the limited offer and FB the bonus for logging in to the social network.
        public bool NeedForDB = true;
        public int NeedForDBInt;
        public bool NeedForLO = true;
        public bool NeedForButtonLimOffer;
        public bool NeedForFB = true;
        public bool FBAfter3lvl = true;
        public bool FBAfter8lvl = true;
        public bool FBAfter12lvl = true;
        public bool endlessLevel;

        // The texts are local times in the form of TextDate.
        [DateText]
        public string? timerForRuby;
        [Within(0)]
        public int ClicTimerForRuby;
        [DateText]
        public string? timerForFuel;
        [Within(0)]
        public int ClicTimerForFuel;
        [DateText]
        public string? timerForFortune = "0";
        [DateText]
        public string? timeForShow;
        [DateText]
        public string? timeForDelay;

        // Past the last offer once that is bought, which the cycle reads as the first.
        [Within(0, Meta.Offer.OfferCycle.Count)]
        public int LimitOfferIndex;
        public bool forFB = true;
        public bool ForRateUs;
        public bool gameCenterCheckedCloudSave;

        /// <summary>Rubies held.</summary>
        [Within(0)]
        public int currency;

        /// <summary>Only part of the stored form: the tickets held are <see cref="Levels.tickets"/>.</summary>
        [Within(0)]
        public int tickets;
        [Within(0)]
        public int turboBoost;
        [Within(0)]
        public int healthBost;
        public bool turboBoostTutorial = true;
        public bool healthBoostTutorial = true;
        [Within(0)]
        public int restoreBoost;
        public bool restoreShow;

        /// <summary>0 the main car, 1 the tank, 2 the harvester.</summary>
        [Within(0, GameConstants.CARS_COUNT - 1)]
        public int activeCar;
        public bool premiumShop;
        public bool BuyHarwester;
        public bool EqipHarwester;
        public bool premiumShopforFirst = true;
        public bool foundProgress = true;
        [Within(0, GameConstants.CARS_COUNT - 1)]
        public int carForGarage;
        [Within(0, GameConstants.CARS_COUNT - 1)]
        public int NowSelectCarNeedForMe;
        public bool needRateUs2 = true;
        public bool BuyedDrill;
        public bool fb_price_ned;
        public int DailyLastLocNotifID = -1;

        // The universal time at which the crafting of each gadget began.
        [Begun]
        public DateTime Gadget1Time;
        [Begun]
        public DateTime Gadget2Time;
        [Begun]
        public DateTime Gadget3Time;
        [Begun]
        public DateTime Gadget4Time;
        [Begun]
        public DateTime Gadget5Time;

        public CarInfo[] Cars = [new(), new(), new()];

        public CarInfo Car => Cars[activeCar];

        /// <summary>The crafting start of gadget 0 to 4, to read or to write.</summary>
        public ref DateTime GadgetTime(int index)
        {
            switch (index)
            {
                case 0: return ref Gadget1Time;
                case 1: return ref Gadget2Time;
                case 2: return ref Gadget3Time;
                case 3: return ref Gadget4Time;
                case 4: return ref Gadget5Time;
                default: throw new ArgumentOutOfRangeException(nameof(index));
            }
        }

        /// <summary>The crafting time that gadget 0 to 4 has left, in total minutes and seconds: "89:00".</summary>
        public string GetTimeToBuy(int maxMins, int index)
        {
            if (index is < 0 or >= GameConstants.GADGETS_COUNT)
            {
                return NoTimeLeft;
            }

            var left = TimeSpan.FromMinutes(maxMins) - (Clock.UtcNow - GadgetTime(index));
            return left > TimeSpan.Zero
                ? string.Create(CultureInfo.InvariantCulture, $"{(long)left.TotalMinutes:00}:{left.Seconds:00}")
                : NoTimeLeft;
        }

        /// <summary>Makes room for the supertank in records saved before there was one.</summary>
        public void UpdateProgress()
        {
            bool grown = false;
            foreach (var car in Cars)
            {
                grown |= Grow(ref car.premiumBougth) | Grow(ref car.premiumEquipped);
            }

            if (grown)
            {
                Save();
            }
        }

        private static bool Grow(ref bool[] flags)
        {
            if (flags.Length != GameConstants.PREMIUM_COUNT - 1)
            {
                return false;
            }

            flags = [.. flags, false];
            return true;
        }

        public sealed class CarInfo
        {
            [Within(0, GameConstants.CARS_COUNT - 1)]
            public int id;
            public bool bought;
            [Within(0, GameConstants.MAX_UPGRADES_LEVEL)]
            public int healthActLev;
            [Within(0, GameConstants.MAX_UPGRADES_LEVEL)]
            public int turboActLev;
            [Within(0, GameConstants.MAX_UPGRADES_LEVEL)]
            public int wheelsActLev;
            [Within(0, GameConstants.MAX_UPGRADES_LEVEL)]
            public int engineActLev;
            [Within(0, GameConstants.MAX_UPGRADES_LEVEL)]
            public int weaponActLev;

            /// <summary>Magnet, ram, turbo recharger, shield, bomb regeneration.</summary>
            public bool[] boughtGadgets = new bool[GameConstants.GADGETS_COUNT];

            /// <summary>Tank, antigravs, megaturbo, supergun, supertank.</summary>
            public bool[] premiumBougth = new bool[GameConstants.PREMIUM_COUNT];
            public bool[] premiumEquipped = new bool[GameConstants.PREMIUM_COUNT];
        }
    }
}
