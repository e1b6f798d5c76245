namespace Skidfray.Meta.Garage;

public sealed partial class ShopModel
{
    /// <summary>The garage's working copy of one car: what is bought and how far it is upgraded.</summary>
    public sealed class CarState
    {
        public bool bought;
        public UpgradesLevels[] upgrades = new UpgradesLevels[GameConstants.UPGRADES_COUNT];
        public Gadgets[] gadgets = new Gadgets[GameConstants.GADGETS_COUNT];
        public Premium premium = new();

        public UpgradesLevels getUpgrade(int index) => upgrades[index] ??= new UpgradesLevels();

        public Gadgets getGadget(int index) => gadgets[index] ??= new Gadgets();

        /// <summary>Whether gadget <paramref name="index"/> is owned; each gadget keeps its flag at its own index.</summary>
        public bool OwnsGadget(int index) => getGadget(index).bougth[index];

        public void SetGadget(int index, bool owned) => getGadget(index).bougth[index] = owned;

        public sealed class UpgradesLevels
        {
            public int activeLevel;

            /// <summary>The price of reaching level k stands at k, so the first is never paid.</summary>
            public List<int> prices = [];

            /// <summary>The price of the next level, or null at the top.</summary>
            public int? NextPrice => activeLevel + 1 < prices.Count ? prices[activeLevel + 1] : null;
        }

        public sealed class Gadgets
        {
            public int price;
            public bool[] bougth = new bool[GameConstants.GADGETS_COUNT];
        }

        public sealed class Premium
        {
            public bool[] bougth = new bool[GameConstants.PREMIUM_COUNT + 1];
            public bool[] equipped = new bool[GameConstants.PREMIUM_COUNT + 1];
        }
    }
}
