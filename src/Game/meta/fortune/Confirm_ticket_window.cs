/*
 * Asks a yes or no question and reports the answer through a callback. Show makes the window,
 * fills in the price and pushes Close as an inner game state. Each button ends in Answer, which
 * only records the choice and destroys the object; OnDestroy then pops the state and invokes the
 * callback.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>A yes or no for a ticket offer whose description carries its price in place of each "*".</summary>
public sealed class Confirm_ticket_window : Component
{
    public const string TemplateName = "GUI/Confirm_tickets_window";
    public const string WindowId = "ticket_window";

    public Label descriptionText = null!;
    public Button btn_close = null!;
    public Button btn_yes = null!;
    public Button btn_no = null!;

    private string giftCosts = "";
    private string? originText;
    /// <summary>
    /// Starts as false, so a window destroyed without an answer reports no.
    /// </summary>
    private bool isYes;
    private Action<bool>? action;

    public static Confirm_ticket_window Show(Action<bool>? callback, string giftPrice)
    {
        var window = Template.Named(TemplateName).Make().Require<Confirm_ticket_window>();
        (window.action, window.giftCosts) = (callback, giftPrice);
        window.ShowPrice();
        Game.PushInnerState(WindowId, window.Close);
        return window;
    }

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    public void Close() => Answer(false);

    protected override void OnCreate()
    {
        btn_close.Clicked += Close;
        btn_no.Clicked += No;
        btn_yes.Clicked += Yes;
    }

    protected override void OnDestroy()
    {
        Game.PopInnerState(WindowId, executeClose: false);
        action?.Invoke(isYes);
    }

    private void ShowPrice()
    {
        // The first text is kept because the label loses its "*" once a price is written into it.
        originText ??= descriptionText.Text;
        descriptionText.Text = originText.Replace("*", giftCosts, StringComparison.Ordinal);
    }

    private void Answer(bool yes)
    {
        isYes = yes;
        Object.Destroy();
    }
}
