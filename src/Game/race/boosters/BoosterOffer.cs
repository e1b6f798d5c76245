/*
 * Offers turbo and health boosters before an attempt and applies the ones taken. ShowPreRaceBoosts
 * first hands out a one-time gift, then gives the panel the stock, prices and callbacks. Both take
 * callbacks go through Take, which spends a booster from stock or asks for a video, and the
 * matching apply method adds to the car's gauge and refreshes the panel.
 */
using Skidfray.Services.Achievements;
using Skidfray.Services.Host;

namespace Skidfray.Race.Boosters;

/// <summary>The offer before one attempt: a second tank of turbo and of health, each from stock or for a video.</summary>
internal sealed class BoosterOffer(RaceLogic logic)
{
    private const string GiftKey = "tutorial_boosters";
    private const string ReviveTutorialKey = "tutorial_revive";
    private const int TutorialDue = 1;
    private const int GiftGiven = 2;
    private const float OfferSeconds = 3;
    private const float WholeGauge = 100;

    /// <summary>
    /// Set only when a booster is applied, so a refused video leaves it on offer, while one already
    /// applied can't be taken again.
    /// </summary>
    private bool turboPurchased;
    private bool healthPurchased;

    public void ShowPreRaceBoosts()
    {
        GiveFirstVisitGift();

        // The panel is told prices, but a booster never costs rubies.
        var shop = Progress.shop;
        var turboPrice = (int)logic.car.TurboModule._Barrel.MaxValue;
        // A health maximum of 100 is passed as 200, whereas a turbo maximum of 100 stays 100.
        var healthPrice = (int)logic.car.HealthModule._Barrel.MaxValue * 2;
        logic.gui.interface_Boosters.ShowPreRaceBoosts(
            shop.currency,
            shop.turboBoost,
            turboPrice,
            true,
            TakeTurbo,
            shop.healthBost,
            healthPrice,
            OfferSeconds,
            true,
            TakeHealth,
            () => Progress.Save(Progress.SaveType.Shop));
    }

    private static void GiveFirstVisitGift()
    {
        // The gift waits until the active level is past the first, and the stored key keeps it to
        // one time. Returning early leaves the key unset, so a later level can still bring the
        // gift.
        if (Prefs.GetInt(GiftKey) == GiftGiven || Progress.levels.active_level <= 1)
        {
            return;
        }

        var shop = Progress.shop;
        shop.turboBoost++;
        shop.healthBost++;
        shop.restoreBoost++;
        Progress.shop = shop;
        Prefs.SetInt(ReviveTutorialKey, TutorialDue);
        Prefs.SetInt(GiftKey, GiftGiven);
    }

    private void TakeTurbo()
    {
        if (!turboPurchased)
        {
            var shop = Progress.shop;
            Take(ref shop.turboBoost, ref shop.turboBoostTutorial, VideoRewards.TurboBooster, "booster turbo", ApplyTurbo);
        }
    }

    private void TakeHealth()
    {
        if (!healthPurchased)
        {
            var shop = Progress.shop;
            Take(ref shop.healthBost, ref shop.healthBoostTutorial, VideoRewards.HealthBooster, "booster heal", ApplyHealth);
        }
    }

    private void Take(ref int stock, ref bool neverUsed, int videoOrder, string videoLabel, Action apply)
    {
        if (stock <= 0)
        {
            // No refusal action is passed, so an unsuccessful video applies nothing, and RaceVideo
            // drops the reward if the attempt ends first.
            RaceVideo.Ask(logic, videoOrder, videoLabel, apply);
            return;
        }

        stock--;
        neverUsed = false;
        apply();
    }

    private void ApplyTurbo()
    {
        turboPurchased = true;
        logic.car.AddExtraTurbo(WholeGauge);
        logic.gui.interface_CarInfoBars.ChangeTurbo();
        ShowTaken();
    }

    private void ApplyHealth()
    {
        healthPurchased = true;
        logic.car.AddExtraHealth(WholeGauge);
        logic.gui.interface_CarInfoBars.ChangeHealth();
        ShowTaken();
    }

    private void ShowTaken()
    {
        var shop = Progress.shop;
        Audio.Play("gui_boosters_activation");
        logic.gui.interface_Boosters.RefreshPreRaceBoosts(
            shop.currency, shop.turboBoost, true, shop.healthBost, true, turboPurchased, healthPurchased);
        GameCenter.OnUseBooster();
    }
}
