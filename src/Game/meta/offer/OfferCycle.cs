using System.Globalization;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Offer;

/// <summary>The four bundles that take turns, each for a fixed time, skipping those the player owns.</summary>
public static class OfferCycle
{
    public const int Count = 4;

    /// <summary>The premium item of each offer, in the order of the cycle.</summary>
    public static readonly int[] Items = [4, 0, 3, 2];

    public static int Lasts => PriceConfig.instance.limitedOffer.timeForShow;

    /// <summary>An unset or unreadable start is none.</summary>
    public static DateTime? Start => TextDate.Parse(Progress.shop.timeForShow);

    /// <summary>Seconds left of the running offer; at or below zero when it has run out or never began.</summary>
    public static double SecondsLeft => Start is { } start ? Lasts - (Clock.Now - start).TotalSeconds : 0;

    public static bool IsOwned(int offer)
    {
        var shop = Progress.shop;
        return Items[offer] switch
        {
            4 => shop.BuyHarwester || shop.Cars[PlayerCars.Harvester].bought,
            var item => shop.Car.premiumBougth[item],
        };
    }

    /// <summary>The first offer from the stored one on that the player does not own yet, or null when they own them all.</summary>
    public static int? Choose()
    {
        var first = Progress.shop.LimitOfferIndex is >= 0 and < Count ? Progress.shop.LimitOfferIndex : 0;
        for (var step = 0; step < Count; step++)
        {
            var offer = (first + step) % Count;
            if (!IsOwned(offer))
            {
                return offer;
            }
        }

        return null;
    }

    /// <summary>Hours, minutes and seconds, each with at least two digits.</summary>
    public static (string Hours, string Minutes, string Seconds) Countdown(double secondsLeft)
    {
        var left = (int)secondsLeft;
        return (Two(left / 60 / 60), Two(left % 3600 / 60), Two(left % 60));
    }

    private static string Two(int number) => number.ToString("00", CultureInfo.InvariantCulture);
}
