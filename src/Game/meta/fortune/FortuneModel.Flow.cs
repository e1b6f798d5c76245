using Skidfray.Services.Host;

namespace Skidfray.Meta.Fortune;

// Opening and closing the window, a spin from start to payout, and the ticket for a video.
public sealed partial class FortuneModel
{
    public void ShowWheel(int tickets, Action? onClose)
    {
        Object.SetActive(true);
        if (isMoving)
        {
            return;
        }

        ticketsCount = tickets;
        blocker.SetActive(pTickets <= 0);
        callback = onClose;
        rubinsCount = Progress.shop.currency;
        Run(Animation(true));
        Game.OnStateChange(Game.gameState.Fortune);
        Audio.Play("gui_screen_on");
    }

    /// <summary>The exit button, the continue button and the back key. Nothing happens while the wheel is busy.</summary>
    public void HideWheel()
    {
        if (isMoving || fortune.isSpinning || animating || fortune.forME)
        {
            return;
        }

        fortune.canSpin = false;
        callback?.Invoke();
        Run(Animation(false));
        Game.OnStateChange(Game.previousState);
        Progress.levels.ForTutorialFortune = false;
        Audio.Play("gui_window_01_sn");
    }

    /// <summary>The start button.</summary>
    public void DoSpin()
    {
        if (!animating && !isMoving && !fortune.isSpinning && pTickets > 0)
        {
            fortune.DoSpin();
        }
    }

    /// <summary>The stop button: the wheel leaves its constant speed and eases onto the prize.</summary>
    public void STOPSPIN()
    {
        Audio.Stop("fortune");
        Start.LocalScale = Stop.LocalScale = Vector2.One;
        fortune.isSpinning = false;
        Audio.Play("fortune");
    }

    public void SpinStart(int sectorNum)
    {
        ticketsCount = pTickets - 1;
        continueButton.IsInert = true;
        contimueBlocker.SetActive(true);
        buyButton.IsInert = true;
        buyBlocker.SetActive(true);
        pushButton.Interactable = false;
    }

    /// <summary>Shows the prize of the sector that the wheel has come to rest on, which was paid as it started.</summary>
    public void SpinEnd(int sectorNum)
    {
        fortune.canSpin = false;
        animating = true;
        Run(AnimateWinSprite(fortune.sectors[sectorNum]));
        Audio.PlayAsync("fortuneWin");
    }

    /// <summary>The free-ticket button: a video for one ticket.</summary>
    public void OnClic()
    {
        Audio.ResumeBackgroundMusic();
        Service.Current?.CallVideo(VideoRewards.Ticket);
    }

    /// <summary>Credits the ticket of a watched video.</summary>
    public void showConfirmBuy()
    {
        transperentTopLevel.SetActive(true);
        fortune.canSpin = false;
        Confirm(true);
    }

    public void Confirm(bool yes)
    {
        if (yes)
        {
            var levels = Progress.levels;
            levels.tickets++;
            Progress.levels = levels;
            Audio.PlayAsync("gui_shop_purchase_01_sn");
            ticketsCount = pTickets + 1;
        }
        else
        {
            Audio.PlayAsync("gui_button_02_sn");
        }

        fortune.canSpin = pTickets > 0;
        blocker.SetActive(pTickets <= 0);
        buyBlocker.SetActive(false);
        pushButton.Interactable = pTickets > 0;
        transperentTopLevel.SetActive(false);
    }

    /// <summary>The hidden open and close that makes the window ready long before it is needed.</summary>
    public void qwrteqwr() => Run(Ani(false));

    /// <summary>After the prize: the window takes input again and the wheel may spin while tickets are left.</summary>
    internal void MakeReady()
    {
        fortune.canSpin = ticketsCount > 0;
        blocker.SetActive(ticketsCount <= 0);
        SetOfferPanel();
        continueButton.IsInert = false;
        contimueBlocker.SetActive(false);
        pushButton.Interactable = ticketsCount > 0;
        animating = false;
    }
}
