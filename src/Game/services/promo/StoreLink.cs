namespace Skidfray.Services.Promo;

/// <summary>Opens a store page of a promoted game through the checked opener. Where none is set, the player is told so.</summary>
public static class StoreLink
{
    public static void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Ui.Toast("This game's store page is not set yet.");
        }
        else if (!Device.OpenAddress(address))
        {
            Ui.Toast("This store page cannot be opened.");
        }
    }
}
