using Skidfray.Meta.Garage;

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

    private SceneObject[] Icons => [harvester, tank, gun, turbo];

    public void Show()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        Object.SetActive(true);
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

    public void Close()
    {
        Game.OnStateChange(Game.gameState.Menu);
        Object.SetActive(false);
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
        Progress.shop = shop;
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
        Progress.shop.NeedForLO = false;
        Show();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            Close();
            return;
        }

        var left = OfferCycle.SecondsLeft;
        Progress.shop.NeedForButtonLimOffer = left > 0;
        if (left > 0)
        {
            (TimerH.Text, TimerM.Text, TimerS.Text) = OfferCycle.Countdown(left);
        }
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
        Close();
    }

    private void ShowIcon(int offer)
    {
        for (var i = 0; i < OfferCycle.Count; i++)
        {
            Icons[i].SetActive(i == offer);
        }
    }
}
