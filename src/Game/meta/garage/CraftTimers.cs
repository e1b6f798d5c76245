using Skidfray.Services.Host;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The gadgets being crafted: a countdown for each, ticking in real time, and the video button that takes time off. When a
/// countdown runs out its timer closes and the garage hands over the gadget.
/// </summary>
internal sealed class CraftTimers(ShopView view, RunningRoutine?[] countdowns)
{
    /// <summary>The crafting time that a gadget really has left; zero when none is being crafted.</summary>
    public TimeSpan CraftLeft(int gadget)
    {
        var began = Progress.shop.GadgetTime(gadget);
        if (began == DateTime.MinValue)
        {
            return TimeSpan.Zero;
        }

        var left = began.AddMinutes(view.GadgetVideoTimesMin[gadget]) - Clock.UtcNow;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public void Restart()
    {
        for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
        {
            view.GadgetVideoTimers[i].Text = Progress.shop.GetTimeToBuy(view.GadgetVideoTimesMin[i], i);
            view.GadgetVideoBtnTimes[i].Text = $"-{view.MinusTimeByVideo}分钟 {Texts.Get("MIN")}";
            countdowns[i]?.Stop();
            countdowns[i] = null;
            if (CraftLeft(i) == TimeSpan.Zero)
            {
                OpenClose(i, false);
            }
            else
            {
                OpenClose(i, true);
                countdowns[i] = view.Run(CountDown(i));
            }
        }
    }

    public void StopAll()
    {
        for (var i = 0; i < countdowns.Length; i++)
        {
            countdowns[i]?.Stop();
            countdowns[i] = null;
        }
    }

    /// <summary>Closing the timer of a finished craft hands over the gadget.</summary>
    public void OpenClose(int i, bool open)
    {
        if (!open && Progress.shop.GadgetTime(i) != DateTime.MinValue && CraftLeft(i) == TimeSpan.Zero)
        {
            view.shopModel.GadgetTryBuy(i);
        }

        view.GadgetVideoButtons[i].SetActive(open && GlobalValue.VideoAppear == 1);
        view.GadgetTimerBoxes[i].SetActive(open);
    }

    /// <summary>The video button of gadget <paramref name="n"/>, from 1: a watched video takes time off its crafting.</summary>
    public void PressVideo(int n)
    {
        if (GlobalValue.VideoAppear == 0 || n is < 1 or > GameConstants.GADGETS_COUNT)
        {
            return;
        }

        Service.Current?.CallVideo(VideoRewards.FirstGadget + n - 1, _ => Restart());
        Restart();
    }

    private Routine CountDown(int i)
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            view.GadgetVideoTimers[i].Text = Progress.shop.GetTimeToBuy(view.GadgetVideoTimesMin[i], i);
            if (CraftLeft(i) == TimeSpan.Zero)
            {
                OpenClose(i, false);
                countdowns[i] = null;
                yield break;
            }
        }
    }
}
