namespace Skidfray.Meta.Garage;

/// <summary>Premium items that are earned outside the garage.</summary>
public sealed class PremiumGifts
{
    private const int TankCar = 1;

    private Action<PremiumItem>? given;

    /// <summary>A loaded garage works on copies of the records, and must listen here or it would save the gift away.</summary>
    public static event Action<PremiumItem> Given
    {
        add => RunState.Of<PremiumGifts>().given += value;
        remove => RunState.Of<PremiumGifts>().given -= value;
    }

    /// <summary>Marks one of the supertank's parts, or the whole set, as bought for every car.</summary>
    public static void Give(PremiumItem item)
    {
        if (item == PremiumItem.Supertank)
        {
            for (var part = PremiumItem.Tank; part < PremiumItem.Supertank; part++)
            {
                Give(part);
            }
        }

        foreach (var car in Progress.shop.Cars)
        {
            car.premiumBougth[(int)item] = true;
        }

        Progress.shop.Cars[TankCar].bought |= item == PremiumItem.Tank;
        RunState.Of<PremiumGifts>().given?.Invoke(item);
    }
}
