namespace Skidfray.Services.Host;

/// <summary>The open wheel of fortune, as a watched video sees it.</summary>
public interface ITicketRewardScreen
{
    /// <summary>Credits one ticket, with a show.</summary>
    void showConfirmBuy();
}

/// <summary>The driving game's home screen, as a watched video sees it.</summary>
public interface ICoinRewardScreen
{
    /// <summary>Takes that many coins and shows the new total; a negative amount adds.</summary>
    void ChangeCoin(int amount);
}

/// <summary>The driving game's open upgrade screen, as a watched video sees it.</summary>
public interface IUpgradeRewardScreen
{
    /// <summary>Shows the level that is now stored for an item, and the price of the next.</summary>
    void ShowUpgrade(int item, int level);
}
