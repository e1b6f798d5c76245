namespace Skidfray.Shell.Tuning;

/// <summary>Prices and timers, read once a run.</summary>
[ReadFrom("PriceConfigSettings")]
public sealed class PriceConfig
{
    public Currency currency = new();
    public Energy energy = new();
    public PremiumContent premiumConten = new();
    public FortuneWheel fortuneWheel = new();
    public LimitedOffer limitedOffer = new();

    public static PriceConfig instance => Configs.Settings<PriceConfig>("PriceConfigSettings");

    public sealed class Currency
    {
        public int coinsPack1;
        public int coinsPack2;
        public int coinsPack3;
        public int coinsPack4;
        public int coinsPack5;

        // Seconds until the next free video of each kind.
        public int timeForRuby;
        public int timeForFuel;
        public int timeForFortune;
    }

    public sealed class Energy
    {
        public int fuelPack1;
        public int fuelPack2;
        public int fuelPack3;
        public int fuelPack4;
        public int fuelPack1Price;
        public int fuelPack2Price;
        public int fuelPack3Price;
        public int fuelPack4Price;
        public float fuelPack5Unlimit;

        /// <summary>The fuel that one start takes.</summary>
        public int eachStart;

        /// <summary>Minutes for one unit to come back.</summary>
        public int restoreTime;
        public int maxValue;
    }

    public sealed class PremiumContent
    {
        /// <summary>The percentage that the garage says the supertank saves.</summary>
        public string supertankBenefit = "";
    }

    public sealed class FortuneWheel
    {
        public int rubiesForOneAddictionalSpin;
    }

    public sealed class LimitedOffer
    {
        /// <summary>Seconds for which an offer stays open once shown.</summary>
        public int timeForShow;

        /// <summary>Seconds from the end of one offer to the next.</summary>
        public int timeForDelay;
    }
}
