/*
 * Sells upgrades for the selected car and starts the run on the selected level. Each opening of
 * the window runs OnEnable, which reads the car's number into id and redraws the four lines. The
 * four purchase methods differ only in the save word, prices and labels they pass to BuyLevel,
 * which takes the coins, stores the new level and has Show redraw that line. Levels and coins live
 * in the saves, not in fields, so id must be current before either method builds a key.
 */
using System.Globalization;
using Skidfray.Party.Driving.Car;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Menus;

/// <summary>The older menus' upgrade window: four upgrades bought a level at a time, the driving-assistance switch, the start.</summary>
public sealed class Upgrade : Component
{
    public int id;
    /// <summary>
    /// In each price list the index is the level already owned and the entry is the cost of the
    /// next one, so the length is also the top level.
    /// </summary>
    public int[] enginePrice = [];
    public int[] suspensionPrice = [];
    public int[] fuelPrice = [];
    public int[] speedPrice = [];
    public Label TorqueTXT = null!;
    public Label SuspensionTXT = null!;
    public Label FuelTXT = null!;
    public Label SpeedTXT = null!;
    public Label priceTorqueTXT = null!;
    public Label priceSuspensionTXT = null!;
    public Label priceFuelTXT = null!;
    public Label priceSpeedTXT = null!;
    public Label CoinsTXT = null!;
    public SceneObject Shop = null!;
    public SceneObject Loading = null!;
    public SoundSource audioSource = null!;
    public string Buy = "drive_upgrade";
    public string Caution = "drive_denied";
    public Toggle ControllAsist = null!;

    public void EngineUpgrade() => BuyLevel(Upgrades.Engine, enginePrice, TorqueTXT, priceTorqueTXT);

    public void SuspensionUpgrade() => BuyLevel(Upgrades.Suspension, suspensionPrice, SuspensionTXT, priceSuspensionTXT);

    public void FuelUpgrade() => BuyLevel(Upgrades.Fuel, fuelPrice, FuelTXT, priceFuelTXT);

    public void SpeedUpgrade() => BuyLevel(Upgrades.Speed, speedPrice, SpeedTXT, priceSpeedTXT);

    public void StartGame()
    {
        Loading.SetActive(true);
        Prefs.SetInt("AllScoreTemp", DrivingSave.CoinTotal);
        // The scene's name is built by the same Key call that MenuTools uses for a map's save, so
        // the scenes must be named to match it.
        Stage.Load(DrivingSave.Key(DrivingSave.MapWord, Prefs.GetInt(DrivingSave.SelectedLevel)));
        Object.SetActive(false);
    }

    public void SetControll() => Run(StoreAssistance());

    public void ShowCoins() => CoinsTXT.Text = Number(DrivingSave.CoinTotal);

    // Shown again whenever the window opens, for whichever car was chosen.
    protected override void OnEnable()
    {
        id = Prefs.GetInt(DrivingSave.SelectedCar);
        Show(Upgrades.Engine, enginePrice, TorqueTXT, priceTorqueTXT, "Level: ");
        Show(Upgrades.Suspension, suspensionPrice, SuspensionTXT, priceSuspensionTXT, "Level: ");
        Show(Upgrades.Fuel, fuelPrice, FuelTXT, priceFuelTXT, "Level: ");
        Show(Upgrades.Speed, speedPrice, SpeedTXT, priceSpeedTXT, "Level: ");
        ShowCoins();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private Routine StoreAssistance()
    {
        yield return Wait.EndOfFrame;
        Prefs.SetInt("Assistance", ControllAsist.IsOn ? 3 : 0);
    }

    /// <summary>
    /// With prices [100, 200], level 1 and 250 coins, the cost is prices[1] = 200: 50 coins are
    /// left, level 2 is stored, and the line then reads "Completed". At the top level the method
    /// returns before it would index past the end.
    /// </summary>
    private void BuyLevel(string word, int[] prices, Label levelLabel, Label priceLabel)
    {
        var key = DrivingSave.Key(word, id);
        var level = Prefs.GetInt(key);
        if (level >= prices.Length)
        {
            return;
        }

        if (DrivingSave.CoinTotal < prices[level])
        {
            // The shop offers a coin video, so it opens only where videos are available; elsewhere
            // a short message has to do.
            if (GlobalValue.VideoAppear == 1)
            {
                Shop.SetActive(true);
            }
            else
            {
                Camera.Main?.Object.Get<Service>()?.CallShowToast("金币不足");
            }

            audioSource.PlayOneShot(Caution);
            return;
        }

        audioSource.PlayOneShot(Buy);
        DrivingSave.CoinTotal -= prices[level];
        Prefs.SetInt(key, level + 1);
        // Saved once both the coins and the level are set, so that the payment and what it bought
        // reach the disk together.
        Prefs.SaveNow();
        ShowCoins();
        Show(word, prices, levelLabel, priceLabel, "Level : ");
    }

    private void Show(string word, int[] prices, Label levelLabel, Label priceLabel, string prefix)
    {
        var level = Prefs.GetInt(DrivingSave.Key(word, id));
        levelLabel.Text = prefix + Number(level) + " / " + Number(prices.Length);
        priceLabel.Text = level < prices.Length ? Number(prices[level]) + " $" : "Completed";
    }
}
