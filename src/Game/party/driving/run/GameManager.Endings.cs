/*
 * Ends a run by distance, by the driver's fall or by an empty tank, and shows what it earned.
 * OnFrame calls CoinDistance to look for the win, while DeadTrigger and TickFuel start the two
 * losses, which wait out LossDelay and then check their flag. All three test IsOver, so the first
 * to set Finished or hasLost shuts the others out.
 */
using System.Globalization;
using Skidfray.Party.Host;

namespace Skidfray.Party.Driving.Run;

// The three ends of a run. Once one has come, the others are not looked for.
public sealed partial class GameManager
{
    private const float LossDelay = 1;

    private bool hasLost;

    public void StartDead() => Run(Dead());

    public void StartFuelFinish() => Run(DeadFuel());

    private void CoinDistance()
    {
        if (CarX < targetDistance || IsOver)
        {
            return;
        }

        Finished = true;
        KeepBestDistance();
        youWinMenu.SetActive(true);
        // The prize goes in before CountEarnings, so the result includes it: 200 coins picked up
        // and a prize of 30000 show as 30200.
        AddCoin(winnerAwardedCoins);
        AdsControl.Instance?.showAds();
        Log.Info("原= " + winnerAwardedCoins.ToString(CultureInfo.InvariantCulture));
        Log.Info(DistanceTXT.Text);
        CountEarnings();
        Log.Info("计算= " + EarnCoins.ToString(CultureInfo.InvariantCulture));
        ShowResult();
        Stage.FindByTag(DrivingLayers.DriverTag)?.Parent?.SetActive(false);
    }

    private Routine Dead()
    {
        yield return Wait.Seconds(LossDelay);
        if (!isDead || IsOver)
        {
            yield break;
        }

        CountEarnings();
        ShowResult();
        Log.Info(DistanceTXT.Text);
        DieReason.Text = "司机倒地";
        KeepBestDistance();
        Lose();
    }

    private Routine DeadFuel()
    {
        yield return Wait.Seconds(LossDelay);
        if (!fuelFinished || IsOver)
        {
            yield break;
        }

        CountEarnings();
        ShowResult();
        // DieReasonCaption compares this exact text to choose its caption and picture, so change
        // both together.
        DieReason.Text = "燃油不足";
        Lose();
    }

    private void Lose()
    {
        hasLost = true;
        youLostMenu.SetActive(true);
        AdsControl.Instance?.showAds();
        // Pause.Retry and Pause.Exit set the scale back to 1 before they load a scene.
        Clock.Scale = 0;
    }

    private void CountEarnings()
    {
        FinalCoins = DrivingSave.CoinTotal;
        EarnCoins = FinalCoins - StartCoins;
        Prefs.SaveNow();
    }

    private void ShowResult()
    {
        ShowEarnCoin1.Text = ShowEarnCoin2.Text = "金币+ " + EarnCoins.ToString(CultureInfo.InvariantCulture);
        ShowDistance1.Text = ShowDistance2.Text = "距离+ " + DistanceTXT.Text;
    }

    // A record is the farthest run, so a shorter one leaves it standing.
    private void KeepBestDistance()
    {
        var key = DrivingSave.BestDistanceKey(Map);
        // Rounded up, so reaching 812.3 is stored as 813.
        Prefs.SetInt(key, Math.Max(Prefs.GetInt(key), (int)MathF.Ceiling(CarX)));
    }
}
