using System.Globalization;
using Skidfray.Services.Host;

namespace Skidfray.Meta.Fortune;

/// <summary>
/// The window of the wheel of fortune: tickets and rubies, the start, stop and exit buttons, the payout of a spin, a ticket for a
/// video and the way out. Its coming in and going out is <see cref="FortuneMotion"/>'s job, and the prize after a spin
/// <see cref="FortunePrize"/>'s.
/// </summary>
public sealed partial class FortuneModel : Component, ITicketRewardScreen
{
    public SceneObject ObjCont = null!;
    public Label ticketsSprite = null!;
    public Label rubinsSprite = null!;
    public Button FreeSpinClic = null!;
    public Label InButton = null!;
    public SceneObject tint = null!;
    public Box buyButton = null!;
    public SceneObject buyBlocker = null!;
    public Box continueButton = null!;
    public SceneObject contimueBlocker = null!;
    public Button pushButton = null!;
    public SceneObject blocker = null!;
    public SceneObject Start = null!;
    public SceneObject Stop = null!;
    public SceneObject Exit = null!;
    public SceneObject tintForStart = null!;
    public SceneObject transperent = null!;
    public SceneObject transperentTopLevel = null!;
    public Fortune fortune = null!;

    private int pTickets;
    private int pRubins;
    private int TicketPrice;
    private Action? callback;

    public FortuneModel()
    {
        Motion = new FortuneMotion(this);
        Prize = new FortunePrize(this);
    }

    /// <summary>The window whose enable step ran last.</summary>
    public static FortuneModel? instance
    {
        get => RunState.Of<Latest>().window.OrNull();
        private set => RunState.Of<Latest>().window = value;
    }

    public bool animating { get; private set; }

    public int ticketsCount
    {
        get => pTickets;
        set
        {
            pTickets = value;
            ticketsSprite.Text = value.ToString(CultureInfo.InvariantCulture);
            fortune.canSpin = value > 0;
        }
    }

    public int rubinsCount
    {
        get => pRubins;
        set
        {
            pRubins = value;
            rubinsSprite.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Has no effect: a spin costs a ticket, never rubies.</summary>
    public void BuyTicket()
    {
    }

    protected override void OnEnable()
    {
        instance = this;
        fortune.isSpinning = false;
        TicketPrice = PriceConfig.instance.fortuneWheel.rubiesForOneAddictionalSpin;
        fortune.OnSpinEnded += SpinEnd;
        fortune.OnSpinStarted += SpinStart;
        blocker.SetActive(pTickets <= 0);
        SetOfferPanel();
        pushButton.Interactable = Progress.levels.tickets > 0;
        FreeSpinClic.Clicked += OnClic;
    }

    protected override void OnDisable()
    {
        fortune.OnSpinEnded -= SpinEnd;
        fortune.OnSpinStarted -= SpinStart;
        FreeSpinClic.Clicked -= OnClic;
    }

    protected override void OnFrame()
    {
        if (GlobalValue.VideoAppear != 1)
        {
            buyButton.Object.SetActive(false);
        }

        ticketsSprite.Text = Progress.levels.tickets.ToString(CultureInfo.InvariantCulture);
        RefreshFreeTicket();
        if (Keyboard.WentDown(Key.Escape) && !isMoving && !animating && !fortune.isSpinning && !fortune.isDraging
            && Stage.Find<Confirm_ticket_window>() is null)
        {
            HideWheel();
        }

        tintForStart.SetActive(fortune.TintStartOn);
        var tickets = Progress.levels.tickets;
        var spinning = fortune.isSpinning;
        Start.SetActive(tickets >= 1 && !spinning);
        Stop.SetActive(spinning);
        Exit.SetActive(tickets <= 0 && !spinning);

        // It shows as soon as the last spin is stopped, but the window cannot close before the prize is paid.
        Exit.Require<Button>().Interactable = !fortune.forME && !animating;
    }

    private void RefreshFreeTicket()
    {
        var stamp = Progress.shop.timerForFortune;
        if (string.IsNullOrEmpty(stamp) || stamp == "0")
        {
            return;
        }

        var wait = PriceConfig.instance.currency.timeForFortune;
        var elapsed = TextDate.Parse(stamp) is { } since ? (Clock.Now - since).TotalSeconds : double.MaxValue;
        var ready = elapsed > wait;
        FreeSpinClic.Interactable = ready;
        tint.SetActive(!ready);
        if (ready)
        {
            InButton.TextKey = "FREE SPIN";
            return;
        }

        var left = wait - elapsed;
        InButton.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)(left % 3600) / 60, (int)(left % 60));
    }

    // The ticket offer stays closed to a player who could not pay for a spin.
    private void SetOfferPanel()
    {
        var poor = Progress.shop.currency < TicketPrice;
        buyBlocker.SetActive(poor);
        buyButton.IsInert = poor;
    }

    private sealed class Latest
    {
        public FortuneModel? window;
    }
}
