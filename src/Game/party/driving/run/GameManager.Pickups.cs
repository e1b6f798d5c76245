namespace Skidfray.Party.Driving.Run;

// Coins and fuel. Every coin is stored at once and on disk before the frame that shows it, so that leaving a run in any way,
// a kill too, keeps it.
public sealed partial class GameManager
{
    private const float PopHeight = 0.7f;
    private const float PopSeconds = 0.03f;

    public void AddCoin(int value)
    {
        Run(TakeCoins());
        CoinTXT.Object.LocalScale += new Vector2(0, PopHeight);
        coinSound?.Play();
        Coins += value;
        CoinTXT.Number = Coins;
        DrivingSave.CoinTotal = Coins;
        Prefs.SaveNow();
    }

    /// <summary>A can fills the tank.</summary>
    public void AddFuel(int value)
    {
        coinSound?.Play();
        TotalFuel = value;
    }

    private Routine TakeCoins()
    {
        yield return Wait.Seconds(PopSeconds);
        CoinTXT.Object.LocalScale -= new Vector2(0, PopHeight);
    }
}
