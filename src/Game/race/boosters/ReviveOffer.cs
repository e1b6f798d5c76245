/*
 * Decides what happens after the car dies. OnDie waits two seconds, then either ends the race or
 * opens the offer, whose callbacks accept the revive or end the race. These delayed steps are tied
 * to the attempt, so they do nothing once it has ended.
 */
using Skidfray.Services.Host;

namespace Skidfray.Race.Boosters;

/// <summary>What follows the car's death: one revive an attempt, from stock or for a video, and otherwise the game over.</summary>
internal sealed class ReviveOffer(RaceLogic logic)
{
    private const float WreckSeconds = 2;
    private const float OfferSeconds = 4.5f;
    private const int PricePerLevel = 100;

    private RunningRoutine? OnDieCoroutine;
    private bool healthRestorePurchased;

    public void OnDie()
    {
        // A second death within the delay restarts the wait, so the two don't each bring an offer
        // or a game over.
        OnDieCoroutine?.Stop();
        OnDieCoroutine = logic.After(WreckSeconds, logic.Attempt.WhileRunning(OfferOrEnd));
    }

    /// <summary>Drops the step that a death has left pending, and an offer that is open.</summary>
    public void Cancel()
    {
        OnDieCoroutine?.Stop();
        OnDieCoroutine = null;
        logic.gui.interface_Boosters.CloseOffers();
    }

    private void OfferOrEnd()
    {
        if (logic.isRestoreBoostWasShowed)
        {
            logic.GameOver();
        }
        else
        {
            ShowRestoreBoost();
        }
    }

    /// <summary>
    /// The panel gets a price of 100 per level, 1200 for level 12, while Accept pays from stock or
    /// with a video.
    /// </summary>
    private void ShowRestoreBoost()
    {
        healthRestorePurchased = false;
        logic.gui.interface_Boosters.ShowRestoreBoost(
            Progress.shop.currency,
            Progress.shop.restoreBoost,
            logic.LevelNumber * PricePerLevel,
            OfferSeconds,
            logic.Attempt.WhileRunning(Accept),
            logic.Attempt.WhileRunning(EndUnlessAccepted));
    }

    private void Accept()
    {
        if (healthRestorePurchased)
        {
            return;
        }

        // Both flags are set before a video starts: the first keeps EndUnlessAccepted from ending
        // the race while the video is pending, the second sends the next death straight to game
        // over.
        healthRestorePurchased = true;
        logic.isRestoreBoostWasShowed = true;
        var shop = Progress.shop;
        if (shop.restoreBoost > 0)
        {
            shop.restoreBoost--;
            Progress.shop = shop;
            Audio.Play("boosters_purchase");
            GameContinue();
        }
        else if (GlobalValue.VideoAppear == 1)
        {
            RaceVideo.Ask(logic, VideoRewards.Revive, "revive", GameContinue, logic.GameOver);
        }
        else
        {
            logic.GameOver();
        }
    }

    private void EndUnlessAccepted()
    {
        if (!healthRestorePurchased)
        {
            logic.GameOver();
        }
    }

    private void GameContinue()
    {
        logic.gui.interface_Boosters.RefreshRestoreBoost(Progress.shop.currency, Progress.shop.restoreBoost, true, true);
        Game.OnStateChange(Game.gameState.Race);
        logic.car.Respawn(Progress.shop.Car);
    }
}
