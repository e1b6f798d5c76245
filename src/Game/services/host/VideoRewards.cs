/*
 * Pays the player for a rewarded-video order. Pay asks RewardFor for the action that matches the
 * number, runs it, then saves the one store that the number's range implies. Orders below
 * FirstDrivingOrder change Progress or the running game, while the driving orders change Prefs, so
 * a new order must be numbered on the side of the store it writes. Rewards with a screen look for
 * it on the Stage at the moment of payment.
 */
using System.Globalization;
using Skidfray.Meta.Fuel;
using Skidfray.Race;
using Skidfray.Services.Analytics;

namespace Skidfray.Services.Host;

/// <summary>
/// What each rewarded-video order pays. The number decides both the kind of reward and its amount. The screen that asked may be
/// gone when the answer comes: what can be stored is paid all the same.
/// </summary>
public static class VideoRewards
{
    public const int Rubies100 = 1;
    public const int FuelPack = 2;
    public const int Ticket = 3;

    /// <summary>The first of five, one for each gadget.</summary>
    public const int FirstGadget = 4;
    /// <summary>
    /// The gadget orders run from FirstGadget up to here, 4 to 8 with five gadgets, so a sixth
    /// gadget would collide with this number.
    /// </summary>
    public const int TurboBooster = 9;
    public const int HealthBooster = 10;
    public const int Revive = 11;
    public const int Freeze = 14;
    public const int Cloud = 15;
    public const int Meteor = 16;
    public const int Rubies50 = 17;
    public const int Rubies150 = 18;
    public const int Rubies200 = 19;
    public const int Fuel20 = 20;
    public const int Fuel45 = 21;
    public const int Rubies500 = 22;
    public const int DrivingSuspension = 23;
    public const int DrivingEngine = 24;
    public const int DrivingCoins = 25;
    public const int DrivingTyres = 26;
    public const int DrivingTank = 27;

    /// <summary>
    /// The lowest order kept in Prefs. Every number from here up is saved there, whatever its
    /// reward.
    /// </summary>
    private const int FirstDrivingOrder = DrivingSuspension;
    private const int CoinsPerVideo = 5000;
    private const string CoinsKey = "Coins";
    /// <summary>
    /// How far one video moves a gadget's crafting start into the past, which counts as half an
    /// hour already waited.
    /// </summary>
    private static readonly TimeSpan CraftingSaved = TimeSpan.FromMinutes(30);

    /// <summary>Pays the order and has what it paid on disk before the frame that shows it.</summary>
    internal static void Pay(int order, Service bridge)
    {
        // An unknown order, such as 12, gives null and pays nothing, yet the save below still
        // runs.
        RewardFor(order, bridge)?.Invoke();
        if (order >= FirstDrivingOrder)
        {
            Prefs.SaveNow();
        }
        else
        {
            Progress.Save(Progress.SaveType.Shop);
        }
    }

    /// <summary>
    /// Only picks the action; nothing is paid until Pay invokes it. The gadget arm turns the order
    /// into an index from zero: order 6 gives 6 - 4 = 2.
    /// </summary>
    private static Action? RewardFor(int order, Service bridge) => order switch
    {
        Rubies50 => () => PayRubies(50),
        Rubies100 => () => PayRubies(100),
        Rubies150 => () => PayRubies(150),
        Rubies200 => () => PayRubies(200),
        Rubies500 => () => PayRubies(500),
        FuelPack => () => PayFuel(GameEnergyLogic.Values[1]),
        Fuel20 => () => PayFuel(20),
        Fuel45 => () => PayFuel(45),
        Ticket => PayTicket,
        >= FirstGadget and < FirstGadget + GameConstants.GADGETS_COUNT => () => HastenGadget(order - FirstGadget),
        TurboBooster => () => bridge.turboON = true,
        HealthBooster => () => bridge.healthON = true,
        Revive => () => bridge.reliveON = true,
        Freeze => () => CallSuperBonus(RaceLogic.enItem.Freeze),
        Cloud => () => CallSuperBonus(RaceLogic.enItem.Cloud),
        Meteor => () => CallSuperBonus(RaceLogic.enItem.Metor),
        DrivingEngine => () => Upgrade("Engine", 0),
        DrivingSuspension => () => Upgrade("Suspension", 1),
        DrivingTyres => () => Upgrade("Speed", 2),
        DrivingTank => () => Upgrade("Fuel", 3),
        DrivingCoins => PayCoins,
        _ => null,
    };

    private static void PayRubies(int amount)
    {
        Progress.shop.ClicTimerForRuby++;
        Progress.shop.currency += amount;
        Report("free rubies");
        Audio.ResumeBackgroundMusic();
    }

    private static void PayFuel(int amount)
    {
        Progress.shop.ClicTimerForFuel++;
        GameEnergyLogic.AddFuel(amount);
        Report("free fuel");
        Audio.ResumeBackgroundMusic();
    }

    private static void PayTicket()
    {
        Report("fortune");
        // An open wheel takes over the ticket through its own confirmation, so the count is raised
        // here only when there is no wheel.
        if (Stage.Find<ITicketRewardScreen>() is { } wheel)
        {
            wheel.showConfirmBuy();
        }
        else
        {
            Progress.levels.tickets++;
        }
    }

    private static void HastenGadget(int index)
    {
        Report("craft gadget");

        // The earliest date stands for a gadget that is not being crafted, and cannot be moved back.
        ref var began = ref Progress.shop.GadgetTime(index);
        // Checked first because a DateTime pushed below its minimum throws. A start at 14:10
        // becomes 13:40, written through the reference straight into the shop record.
        if (began >= DateTime.MinValue + CraftingSaved)
        {
            began -= CraftingSaved;
        }
    }

    /// <summary>
    /// Needs a running race: without a RaceLogic the bonus is dropped, since nothing stores it for
    /// later.
    /// </summary>
    private static void CallSuperBonus(RaceLogic.enItem bonus) => Singleton<RaceLogic>.Find()?.Collect(bonus, 1);

    private static void Upgrade(string part, int item)
    {
        var car = Prefs.GetInt("SelectedCar").ToString(CultureInfo.InvariantCulture);
        // Levels are kept per part and car: "Engine" for car 2 is "Engine2". These names are saved
        // keys, so changing one loses the levels stored under it.
        var key = part + car;
        var level = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, level);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Video upgrade: {part} of car {car}, now level {level}"));
        // The level is already stored by now, so a missing screen costs only the display.
        Stage.Find<IUpgradeRewardScreen>()?.ShowUpgrade(item, level);
    }

    private static void PayCoins()
    {
        if (Stage.Find<ICoinRewardScreen>() is { } home)
        {
            // The screen receives the amount with a minus sign, while the branch without a screen
            // adds it to the stored balance: 1200 becomes 6200.
            home.ChangeCoin(-CoinsPerVideo);
        }
        else
        {
            Prefs.SetInt(CoinsKey, Prefs.GetInt(CoinsKey) + CoinsPerVideo);
        }
    }

    private static void Report(string label) => AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, label, -1);
}
