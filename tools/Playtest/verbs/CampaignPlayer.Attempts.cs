using Skidfray.Meta.Garage;
using Skidfray.Race;

namespace Skidfray.Playtest.Verbs;

/// <summary>Counting each attempt, and what the player does at its end.</summary>
internal sealed partial class CampaignPlayer
{
    private const int MostLevel = GameConstants.MAX_UPGRADES_LEVEL;

    private LevelRecord? attempted;
    private float armourBefore;
    private float armourLost;

    private static RaceLogic Logic => RaceLogic.instance;

    private void BeginAttempt()
    {
        (isRacing, attemptSeconds, hasShopped) = (true, 0, false);
        (armourBefore, armourLost) = (Logic.car.HealthModule._Barrel.Value, 0);
        attempted = ActiveRace.Kind == RaceKind.Level ? record.Level(Logic.pack, Logic.level) : null;
        if (attempted is not null)
        {
            attempted.Attempts++;
        }
    }

    private void EndAttempt()
    {
        isRacing = false;
        if (attempted is not { } level)
        {
            return;
        }

        var (race, car) = (Logic.race, Logic.car);
        level.Won = Progress.levels.Pack(Logic.pack).Level(Logic.level).rewarded;
        level.Seconds = attemptSeconds;
        level.Kills = Logic.MissionEnemyKilledInLev;
        level.Rubies = race.Rubins + race.RubinsAI;
        level.HealthLeft = car.HealthModule._Barrel.Fraction;
        level.Damage = armourLost / car.HealthModule._Barrel.MaxValue;
        var (start, finish) = (race.start.Position.X, race.finish.Position.X);
        level.Progress = Math.Clamp((car.Object.Position.X - start) / (finish - start), 0, 1);
    }

    /// <summary>Adds up every bite, shot and crash of the attempt; a health pickup or a revive does not pay them back.</summary>
    private void CountDamage()
    {
        var armour = Logic.car.HealthModule._Barrel.Value;
        armourLost += MathF.Max(0, armourBefore - armour);
        armourBefore = armour;
    }

    /// <summary>After a win, on to the next level; after a loss, the same again; and first, the garage if anything is affordable.</summary>
    private void FinishWindow()
    {
        var won = Eyes.SeesText("LEVEL COMPLETE!");
        var button = won ? "Next" : "Restart";
        if (!Eyes.CanClick(button))
        {
            // Offers after a loss stand in front of the window until closed.
            _ = ClickIfShown("Close") || ClickIfShown("No");
            return;
        }

        if (shops && !hasShopped && CheapestUpgrade() is not null && Eyes.CanClick("Garage"))
        {
            hasShopped = ClickIfShown("Garage");
            return;
        }

        WaitForFuel();
        ClickIfShown(button);
    }

    /// <summary>The player spreads what they earn: the cheapest upgrade they can afford, until none is.</summary>
    private void Shop()
    {
        if (!Eyes.CanClick("Close"))
        {
            return;
        }

        if (CheapestUpgrade() is not { } upgrade)
        {
            ClickIfShown("Close");
            game.Wait(1.5f);
            return;
        }

        var before = Progress.shop.currency;
        _ = ClickIfShown("UpgradesTab");
        if (!ClickIfShown((upgrade + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            return;
        }

        game.Wait(0.3f);
        ClickIfShown("Buy");
        game.Wait(0.5f);
        if (Progress.shop.currency < before && NextToWin is var (world, level))
        {
            record.Level(world, level).UpgradesBought++;
        }
    }

    private static int? CheapestUpgrade()
    {
        var prices = ShopSettings.GetShopData();
        var car = Progress.shop.Car;
        int? cheapest = null;
        var cheapestPrice = int.MaxValue;
        for (var upgrade = 0; upgrade < GarageItems.UpgradeLabels.Length; upgrade++)
        {
            var next = GarageItems.LevelOf(car, upgrade) + 1;
            if (next <= MostLevel && GarageItems.PricesOf(prices, upgrade)[next] is var price && price <= Progress.shop.currency && price < cheapestPrice)
            {
                (cheapest, cheapestPrice) = (upgrade, price);
            }
        }

        return cheapest;
    }
}
