/*
 * Pays out what the car collects during a race. Collect turns a pickup's kind into rubies, a
 * change to a car module, a super bonus or the ticket hint, together with its sound, effect or
 * praise. CollectTicket writes a ticket into the level's progress and saves it. Both do nothing
 * unless logic.IsCounting is true, and both reach the car and the interface through the one
 * RaceLogic, so its car and gui must be in place before a pickup arrives.
 */
using System.Globalization;
using Skidfray.Level.Pools;
using Skidfray.Services.Achievements;
using Skidfray.Vehicles.Bonuses;
using Item = Skidfray.Race.RaceLogic.enItem;
using Words = Skidfray.Race.Hud.GUIInterfaceMessage.Words;

namespace Skidfray.Race.Rewards;

/// <summary>What each thing that the car picks up is worth.</summary>
internal sealed class RacePickups(RaceLogic logic)
{
    private const float EmptyTurbo = 0.5f;
    private static readonly Words[] FlipPraise = [Words.wow, Words.awesome];
    private static readonly Words[] SuperBonusWords = [Words.thunder, Words.meteor, Words.iceage, Words.enigma];

    /// <param name="item">The kind.</param>
    /// <param name="amount">Rubies and bombs are counted; health and turbo are per cent of the gauge.</param>
    public void Collect(Item item, int amount)
    {
        if (!logic.IsCounting)
        {
            return;
        }

        switch (item)
        {
            case Item.Rubin:
                Audio.PlayAsync("bns_rubi_pickup_sn");
                logic.Rubies.SetRubins(amount);
                break;
            case Item.Health:
                logic.car.HealthModule.IncreaseHealth(amount);
                Celebrate("bns_health_pickup_sn", Pool.Bonus.health);
                break;
            case Item.Nitro:
                // This must come before the refill, because it looks at how empty the gauge was
                // when the pickup was touched.
                RearmEmptyTurbo();
                logic.car.TurboModule.Increase(amount);
                Celebrate("bns_turbo_pickup_sn", Pool.Bonus.turbo);
                break;
            case Item.Rocket:
                Celebrate("bns_bomb_pickup_sn", Pool.Bonus.bomb);
                logic.car.BombModule.Increase(amount);
                break;
            case Item.Flip:
                Celebrate("bns_turbo_pickup_sn", Pool.Bonus.flip);
                logic.car.TurboModule.Increase(amount);
                logic.gui.interface_messanger.AnimateWithText(Dice.Pick(FlipPraise));
                GameCenter.OnFlip();
                break;
            case Item.Cloud or Item.Metor or Item.Freeze or Item.Enigma:
                // The distance from Cloud serves both as the enBonus value and as the index into
                // SuperBonusWords. Cloud itself gives 0, hence thunder. The item kinds, enBonus
                // and the words must therefore keep the same order without gaps; inserting a kind
                // between them would shift the words or run past the array.
                var bonus = item - Item.Cloud;
                SuperBonusesManager.instance.ActiveBonus((SuperBonusesManager.enBonus)bonus);
                logic.gui.interface_messanger.AnimateWithText(SuperBonusWords[bonus]);
                break;
            case Item.Ticket:
                logic.gui.interface_tutorial.ShowTicketsTutorial();
                break;
            default:
                Log.Warning("Unknown CollectibleItem type.");
                break;
        }
    }

    /// <summary>Records where the ticket was, so that the level is built without it from now on.</summary>
    public void CollectTicket(int posX)
    {
        if (!logic.IsCounting)
        {
            return;
        }

        var record = Progress.levels.Pack().Level();
        // Positions are joined by a bar, with none before the first: "120" followed by a ticket at
        // 340 becomes "120|340". The invariant culture keeps the stored text the same on every
        // device.
        record.tickets += (record.TicketCount > 0 ? "|" : "") + posX.ToString(CultureInfo.InvariantCulture);
        logic.gui.interface_CarInfoBars.AddTicket();
        Audio.Play("bns_health_man_01_sn");
        Progress.levels.tickets++;

        // The ticket and the place it was taken from are stored together, without holding up the race for the disk.
        Progress.Save();
        GameCenter.OnBoxCollect();
    }

    /// <summary>
    /// Below the threshold the used flags are cleared and TakeTurbo is raised; at 0.5 or more the
    /// turbo's state is left alone.
    /// </summary>
    private void RearmEmptyTurbo()
    {
        var car = logic.car;
        if (car.TurboModule._Barrel.Value < EmptyTurbo)
        {
            car.TurboModule.isUsed = false;
            car.turboUse = false;
            logic.TakeTurbo = true;
        }
    }

    private void Celebrate(string sound, Pool.Bonus effect)
    {
        Audio.PlayAsync(sound);
        Pool.Animate(effect, logic.car.Object);
    }
}
