namespace Skidfray.Race.Windows;

/// <summary>A consolation of three tickets after many lost attempts. It lies dormant: nothing opens its template yet.</summary>
public sealed class Never_giveup_window : Component
{
    public const string TemplateName = "NeverGiveUpOffer";
    public const int GiftTickets = 3;

    private const string WindowId = "never_giveup";

    public Button btn_close = null!;
    public Button btn_getit = null!;
    public Action? onCloseAction;

    /// <summary>Where the race asks for the gift. It is switched off, so nothing opens and the action never runs.</summary>
    public static void Init(Action? onClose)
    {
    }

    public void Close()
    {
        Game.PopInnerState(WindowId, executeClose: false);
        Object.Destroy();
    }

    public void TakeGift()
    {
        var levels = Progress.levels;
        levels.tickets += GiftTickets;
        Progress.levels = levels;
        Audio.Play("bns_health_man_01_sn");
        Close();
    }

    protected override void OnDisable() => onCloseAction?.Invoke();
}
