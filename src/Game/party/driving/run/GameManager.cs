using System.Globalization;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Run;

/// <summary>
/// One drive on a map: the fuel ticks away, coins and cans are picked up, and the run ends at the target distance, with the
/// driver's head on the ground, or with an empty tank.
/// </summary>
public sealed partial class GameManager : Component
{
    private static readonly int[] Milestones = [500, 1000, 1500, 2000, 2500, 3000, 3500, 4000];

    public SceneObject? lv;
    public SceneObject? player;
    public bool Started;
    public bool Finished;
    public bool isDead;
    public bool fuelFinished;

    /// <summary>The x at which the map is won.</summary>
    public int targetDistance;
    public int winnerAwardedCoins = 30000;
    public float TotalFuel = 100;

    /// <summary>Seconds between two fuel ticks; the car's fuel upgrade replaces it.</summary>
    public float FuelTime = 0.6f;

    /// <summary>Added to the tank at each tick; a map that drains it gives a negative amount.</summary>
    public float FuelVal = 0.35f;
    public int Coins;
    public int StartCoins;
    public int FinalCoins;
    public int EarnCoins;
    public float DistanceTemp;

    /// <summary>Milestones 500 to 4000 that the save marks as reached on this map.</summary>
    public bool[] milestones = new bool[Milestones.Length];

    public Label DistanceTXT = null!;
    public Label CoinTXT = null!;
    public Label FuelTXT = null!;
    public Label LastRecord = null!;
    public Slider FuelSlider = null!;
    public Slider DitanceSlider = null!;
    public Label ShowEarnCoin1 = null!;
    public Label ShowEarnCoin2 = null!;
    public Label ShowDistance1 = null!;
    public Label ShowDistance2 = null!;
    public Label DieReason = null!;
    public SceneObject youWinMenu = null!;
    public SceneObject youLostMenu = null!;
    public SoundSource? coinSound;

    /// <summary>The map's number, as the keys of its records know it.</summary>
    public static int Map => Prefs.GetInt(DrivingSave.SelectedLevel);

    /// <summary>Won, or lost: then no further check may end it again.</summary>
    public bool IsOver => Finished || hasLost;

    private float CarX => player?.Position.X ?? 0;

    protected override void OnCreate()
    {
        if (Camera.Main is { } camera && camera.Object.Get<Service>() is null)
        {
            camera.Object.Add<Service>();
        }

        lv = Stage.Find("Level_Text");
        if (lv?.Get<Label>() is { } title)
        {
            title.Text = "第 " + (Map + 1).ToString(CultureInfo.InvariantCulture) + " 关";
        }
    }

    protected override void OnStart() => Run(Begin());

    protected override void OnFrame()
    {
        if (!Started)
        {
            return;
        }

        CoinDistance();
        if (CarX >= DistanceTemp)
        {
            DistanceTemp = CarX;
            DistanceTXT.Text = Metres(CarX);
            DitanceSlider.Value = CarX;
        }
    }

    private Routine Begin()
    {
        DitanceSlider.Object.SetActive(true);
        DitanceSlider.Max = targetDistance;
        Coins = StartCoins = DrivingSave.CoinTotal;
        CoinTXT.Number = Coins;
        yield return Wait.EndOfFrame;

        player = Stage.FindByTag(DrivingLayers.CarTag);
        (Started, Finished) = (true, false);
        for (var i = 0; i < Milestones.Length; i++)
        {
            var key = "c" + Milestones[i].ToString(CultureInfo.InvariantCulture) + Map.ToString(CultureInfo.InvariantCulture);
            if (Prefs.GetInt(key) == 3)
            {
                milestones[i] = true;
                LastRecord.Text = "记录:" + Milestones[i].ToString(CultureInfo.InvariantCulture);
            }
        }

        FuelSlider.Max = TotalFuel;
        while (!Finished)
        {
            yield return Wait.Seconds(FuelTime);
            if (Finished)
            {
                break;
            }

            TickFuel();
        }
    }

    private void TickFuel()
    {
        TotalFuel += FuelVal;
        FuelSlider.Value = TotalFuel;
        if (TotalFuel >= 0)
        {
            FuelTXT.Text = ((int)TotalFuel).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            fuelFinished = true;
            Run(DeadFuel());
        }
    }

    private static string Metres(float x) => ((int)x).ToString(CultureInfo.InvariantCulture) + " 米";
}
