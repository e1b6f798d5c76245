using Skidfray.Services.Host;

namespace Skidfray.Meta.Garage;

// The gadgets being crafted: a countdown and a video button for each.
public sealed partial class ShopView
{
    public Label[] GadgetVideoTimers = [];
    public Label[] GadgetVideoBtnTimes = [];
    public SceneObject[] GadgetVideoButtons = [];
    public SceneObject[] GadgetTimerBoxes = [];

    /// <summary>Minutes that each gadget takes to craft.</summary>
    public int[] GadgetVideoTimesMin = [30, 45, 60, 90, 120];
    public int MinusTimeByVideo = 30;

    private readonly RunningRoutine?[] GadgetVideoii = new RunningRoutine?[GameConstants.GADGETS_COUNT];

    /// <summary>The crafting time that a gadget really has left; zero when none is being crafted.</summary>
    public TimeSpan CraftLeft(int gadget)
    {
        var began = Progress.shop.GadgetTime(gadget);
        if (began == DateTime.MinValue)
        {
            return TimeSpan.Zero;
        }

        var left = began.AddMinutes(GadgetVideoTimesMin[gadget]) - Clock.UtcNow;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public void StartVideoButsCurut()
    {
        for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
        {
            GadgetVideoTimers[i].Text = Progress.shop.GetTimeToBuy(GadgetVideoTimesMin[i], i);
            GadgetVideoBtnTimes[i].Text = $"-{MinusTimeByVideo}分钟 {Texts.Get("MIN")}";
            GadgetVideoii[i]?.Stop();
            GadgetVideoii[i] = null;
            if (CraftLeft(i) == TimeSpan.Zero)
            {
                OpenCloseTimers(i, false);
            }
            else
            {
                OpenCloseTimers(i, true);
                GadgetVideoii[i] = Run(CountDown(i));
            }
        }
    }

    public void StopAllCuruts()
    {
        for (var i = 0; i < GadgetVideoii.Length; i++)
        {
            GadgetVideoii[i]?.Stop();
            GadgetVideoii[i] = null;
        }
    }

    /// <summary>Closing the timer of a finished craft hands over the gadget.</summary>
    public void OpenCloseTimers(int i, bool open)
    {
        if (!open && Progress.shop.GadgetTime(i) != DateTime.MinValue && CraftLeft(i) == TimeSpan.Zero)
        {
            shopModel.GadgetTryBuy(i);
        }

        GadgetVideoButtons[i].SetActive(open && GlobalValue.VideoAppear == 1);
        GadgetTimerBoxes[i].SetActive(open);
    }

    /// <summary>The video button of gadget <paramref name="n"/>, from 1: a watched video takes time off its crafting.</summary>
    public void GadgetPressVideo(int n)
    {
        if (GlobalValue.VideoAppear == 0 || n is < 1 or > GameConstants.GADGETS_COUNT)
        {
            return;
        }

        Service.Current?.CallVideo(VideoRewards.FirstGadget + n - 1, _ => StartVideoButsCurut());
        StartVideoButsCurut();
    }

    private Routine CountDown(int i)
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            GadgetVideoTimers[i].Text = Progress.shop.GetTimeToBuy(GadgetVideoTimesMin[i], i);
            if (CraftLeft(i) == TimeSpan.Zero)
            {
                OpenCloseTimers(i, false);
                GadgetVideoii[i] = null;
                yield break;
            }
        }
    }
}
