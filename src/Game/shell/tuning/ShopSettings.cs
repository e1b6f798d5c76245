namespace Skidfray.Shell.Tuning;

public static class ShopSettings
{
    public static ShopData GetShopData() => Configs.Load<ShopData>("shopData");

    /// <summary>The garage's prices in rubies. Element k of an upgrade is the price of reaching level k.</summary>
    [ReadFrom("shopData")]
    public sealed class ShopData
    {
        public int[] health = new int[GameConstants.UPGRADE_LEVEL_COUNT];
        public int[] turbo = new int[GameConstants.UPGRADE_LEVEL_COUNT];
        public int[] wheels = new int[GameConstants.UPGRADE_LEVEL_COUNT];
        public int[] engine = new int[GameConstants.UPGRADE_LEVEL_COUNT];
        public int[] weapons = new int[GameConstants.UPGRADE_LEVEL_COUNT];
        public int[] gadgetsPrices = new int[GameConstants.GADGETS_COUNT];
        public int[] boostersPrices = new int[GameConstants.BoostersCount];
        public int[] boostersValue = new int[GameConstants.BoostersCount];
    }
}
