/*
 * Keeps the window's numbers, countdowns and gauge current. Each frame OnFrame writes the fuel and
 * ruby counts, asks Lock whether the first ruby offer and the second fuel offer are still waiting,
 * and shows or hides the video buttons. FollowRefill moves the gauge only while _restoreFuel is
 * set, a flag that ShowFirstSlot switches. SetFuelPricesAndValues and SetInfinityIcon are called
 * by the controller instead.
 */
using System.Globalization;
using Skidfray.Meta.Fuel;

namespace Skidfray.Meta.Buy;

// The gauge, the offers' texts and the locks of the free videos, kept up every frame.
public sealed partial class ShopWindowView
{
    private const string VideoWord = "VIDEO";
    private const string FreeRubies = "+50";

    public void SetFuelPricesAndValues()
    {
        var energy = PriceConfig.instance.energy;
        // Same order as the cards. The loop runs over the labels, so there must be a pack for each
        // one.
        int[] packs = [energy.fuelPack1, energy.fuelPack2, energy.fuelPack3, energy.fuelPack4];
        for (var i = 0; i < _fuelValues.Length; i++)
        {
            _fuelValues[i].Text = string.Format(CultureInfo.InvariantCulture, "+{0}", packs[i]);
        }

        _fuelPrices[0].Text = string.Format(CultureInfo.InvariantCulture, "{0}", energy.fuelPack1Price);
        // Stops before the fifth label, which belongs to the unlimited state and has no offer.
        for (var i = 1; i < 4; i++)
        {
            _fuelPrices[i].TextKey = VideoWord;
        }
    }

    public void SetInfinityIcon(bool on)
    {
        _fuelInfinityIcon.SetActive(on);
        _fuelText?.Object.SetActive(!on);
        foreach (var button in _buyFuelBtns)
        {
            button.Interactable = false;
            button.Object.GetOrAdd<ClickSound>().Play = null;
        }

        // Besides hiding the timer this clears _restoreFuel, so FollowRefill stops moving the
        // needle.
        ShowFirstSlot(true);
        // The fifth price label lies at the same spot as the "UNLIMITED" text, so one goes off as
        // the other comes on.
        _fuelPrices[^1].Object.SetActive(false);
        _unlimFuelText.SetActive(true);
    }

    protected override void OnFrame()
    {
        _fuelText?.Number = GameEnergyLogic.GetEnergy;
        _coinsText.Number = Progress.shop.currency;
        if (_restoreFuel)
        {
            FollowRefill();
        }

        var currency = PriceConfig.instance.currency;
        var shop = Progress.shop;
        // The stamp goes in by reference because Lock may reset it in the saved record.
        var rubyLock = Lock(ref shop.timerForRuby, shop.ClicTimerForRuby, currency.timeForRuby);
        _buyCoinsBtns[0].Interactable = rubyLock is null;
        coinFree.Text = rubyLock ?? FreeRubies;
        var fuelLock = Lock(ref shop.timerForFuel, shop.ClicTimerForFuel, currency.timeForFuel);
        // The isInfinite check is needed here because this line runs every frame and would
        // otherwise enable a button that SetInfinityIcon had disabled.
        _buyFuelBtns[1].Interactable = fuelLock is null && !Progress.gameEnergy.isInfinite;
        if (fuelLock is null)
        {
            _fuelPrices[1].TextKey = VideoWord;
        }
        else
        {
            _fuelPrices[1].Text = fuelLock;
        }

        var videos = GlobalValue.VideoAppear == 1;
        Array.ForEach(_buyCoinsBtns, button => button.Object.SetActive(videos));
        // Starts at 1 because the first can is sold for rubies and its button is shown or hidden
        // by ShowFirstSlot.
        for (var i = 1; i < _buyFuelBtns.Length; i++)
        {
            _buyFuelBtns[i].Object.SetActive(videos);
        }
    }

    /// <summary>The time left as "mm:ss" while a free video is locked, else null. A stamp that cannot be read counts as none.</summary>
    private static string? Lock(ref string? stamp, int watched, int lockSeconds)
    {
        // The lock holds only at a watched count of exactly 3 with a readable stamp; anything else
        // resets the stamp and leaves the offer open.
        if (watched != 3 || TextDate.Parse(stamp) is not { } since)
        {
            stamp = TextDate.Format(DateTime.MinValue);
            return null;
        }

        var elapsed = (Clock.Now - since).TotalSeconds;
        // At exactly lockSeconds the offer is still locked and shows "00:00"; it opens just after.
        if (elapsed > lockSeconds)
        {
            return null;
        }

        // With a lock of 600 seconds and 125.5 gone, 474.5 remain: 474.5 / 60 is cut to 7 and the
        // rest to 54, giving "07:54".
        var remaining = lockSeconds - elapsed;
        var minutes = (int)(remaining % 3600 / 60);
        var seconds = (int)(remaining % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }

    private void FollowRefill()
    {
        _fuelTimerText.Text = GameEnergyLogic.NextFuelTimer;
        if (GameEnergyLogic.isEnergyFull)
        {
            // Clears _restoreFuel as well, so this method is not called again until ShowFuel finds
            // the tank short.
            ShowFirstSlot(true);
            return;
        }

        var share = (float)(GameEnergyLogic.GetTotalTime / GameEnergyLogic.GetRestoreTime);
        _fuelIndicator.Fill = share;
        // The needle goes from 50 degrees at share 0 to -50 at share 1; a quarter gives 50 - 25 =
        // 25.
        _fuelArraow.LocalRotation = _fuelArrowPos - (100 * share);
        _counter += GlowStep;
        // The counter grows by 0.02 a frame, so the glow takes 0.4 / 0.02 = 20 frames to reach
        // full opacity and 20 more to fade.
        _fuelGlow.Object.Opacity = Maths.PingPong(_counter, _duration) / _duration;
    }
}
