using Skidfray.Meta.Garage;
using Skidfray.Meta.Menu;
using Skidfray.Services;

namespace Skidfray.Meta.Offer;

/// <summary>The limited offer's window: one bundle at a time, the time it has left, and its price in rubies.</summary>
public sealed class LimitedOfferView : Component
{
    public const string SceneName = "LimitedOffer";

    private const double HeadStart = 6 * 3600;

    public SceneObject harvester = null!;
    public SceneObject tank = null!;
    public SceneObject gun = null!;
    public SceneObject turbo = null!;
    public Label TimerH = null!;
    public Label TimerM = null!;
    public Label TimerS = null!;
    public Label PriceLabel = null!;

    /// <summary>Rubies for each offer of the cycle.</summary>
    public int[] Prices = [];

    private int? shown;
    private bool isClosing;

    private SceneObject[] Icons => [harvester, tank, gun, turbo];

    /// <summary>A hidden window only needs activating, since it shows itself when it becomes active.</summary>
    public void Show()
    {
        if (!Object.IsActiveSelf)
        {
            Object.SetActive(true);
            return;
        }

        Game.OnStateChange(Game.gameState.OpenWindow);
        var shop = Progress.shop;
        if (OfferCycle.Choose() is null)
        {
            NothingToOffer();
            return;
        }

        shop.timeForDelay ??= TextDate.Now;
        if (OfferCycle.Start is null)
        {
            shop.timeForShow = TextDate.Now;
        }

        if (OfferCycle.SecondsLeft < 0)
        {
            shop.timeForShow = TextDate.Now;
            shop.LimitOfferIndex++;
            Log.Info($"Limited offer {shop.LimitOfferIndex}");
            if (shop.LimitOfferIndex > 3)
            {
                shop.LimitOfferIndex = 0;
            }
        }

        changeImage();
    }

    /// <summary>Waits a frame, so that the back key that closed the window is not also read by the menu beneath.</summary>
    public void Close()
    {
        if (!isClosing && Object.IsActive)
        {
            isClosing = true;
            Run(Closing());
        }
    }

    /// <summary>Charges the offer's price and grants it; with too few rubies, the buy window opens instead.</summary>
    public void OnBuy()
    {
        if (shown is not { } offer)
        {
            return;
        }

        if (Progress.shop.currency < Prices[offer])
        {
            GUI_shop.instance.ShowBuyCanvasWindow(true, null);
            return;
        }

        Progress.shop.currency -= Prices[offer];
        BuyPremiumItem(OfferCycle.Items[offer]);
    }

    public void BuyPremiumItem(int current)
    {
        var shop = Progress.shop;
        shop.LimitOfferIndex++;
        shop.NeedForButtonLimOffer = false;
        if (OfferCycle.Start is { } start)
        {
            shop.timeForShow = TextDate.Format(start.AddSeconds(-HeadStart));
        }

        BundleGrant.Give(current);
        Audio.Play("shop_purchase");

        // A loaded garage keeps a copy of the cars and the rubies, and would save that copy over the bundle.
        if (Singleton<GUI_shop>.Current?.Model is { } garage)
        {
            garage.LoadProgress(Progress.shop);
            garage.SaveProgress();
        }
        else
        {
            Progress.shop = shop;
        }

        Close();
    }

    public void harvestersIco() => ShowIcon(0);

    public void tankIco() => ShowIcon(1);

    public void gunIco() => ShowIcon(2);

    public void turboIco() => ShowIcon(3);

    protected override void OnCreate()
    {
        foreach (var opener in Stage.FindAll<NeedForLimitsOffer>())
        {
            opener.view ??= this;
        }
    }

    protected override void OnEnable()
    {
        isClosing = false;
        BackKeyTurns.Opened(this);
        Progress.shop.NeedForLO = false;
        Show();
    }

    protected override void OnDisable() => BackKeyTurns.Closed(this);

    protected override void OnFrame()
    {
        if (BackKeyTurns.IsPressedFor(this))
        {
            Close();
        }

        var left = OfferCycle.SecondsLeft;
        Progress.shop.NeedForButtonLimOffer = left > 0;
        if (left > 0)
        {
            (TimerH.Text, TimerM.Text, TimerS.Text) = OfferCycle.Countdown(left);
        }
    }

    private Routine Closing()
    {
        yield return Wait.Frame;
        MenuWindows.Closed(this);
        Object.SetActive(false);
    }

    private void changeImage()
    {
        shown = OfferCycle.Choose();
        if (shown is not { } offer)
        {
            NothingToOffer();
            return;
        }

        Progress.shop.LimitOfferIndex = offer;
        ShowIcon(offer);
        PriceLabel.Number = Prices[offer];
    }

    // With every bundle owned there is nothing to offer, no time runs, and the window closes again.
    private void NothingToOffer()
    {
        shown = null;
        Progress.shop.NeedForButtonLimOffer = false;
        MenuWindows.Closed(this);
        Object.SetActive(false);
    }

    private void ShowIcon(int offer)
    {
        for (var i = 0; i < OfferCycle.Count; i++)
        {
            Icons[i].SetActive(i == offer);
        }
    }
}
