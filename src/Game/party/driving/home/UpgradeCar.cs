/*
 * Runs the garage: SetChooseItem picks an upgrade, Upgrade buys its next level with coins, and
 * AskVideo requests a video for it instead. Levels live in Prefs under a key made from the
 * upgrade's word and the selected car, so each car has its own. OnFrame reads them again, which
 * brings a level stored elsewhere onto the screen by itself. The layout must fill the labels and
 * _item before OnStart runs.
 */
using System.Globalization;
using Skidfray.Party.Driving.Car;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Home;

/// <summary>The garage of the chosen car: four upgrades, bought a level at a time with coins or for a video, and the start.</summary>
public sealed class UpgradeCar : Component, IUpgradeRewardScreen
{
    /// <summary>
    /// Heads, VideoOrders, _item and Upgrades.Words share one index: 0 engine, 1 suspension, 2
    /// tyres, 3 tank. Reordering one means reordering them all.
    /// </summary>
    private static readonly string[] Heads = ["升级【引擎】", "升级【悬挂】", "升级【轮胎】", "升级【燃油】"];
    private static readonly int[] VideoOrders =
        [VideoRewards.DrivingEngine, VideoRewards.DrivingSuspension, VideoRewards.DrivingTyres, VideoRewards.DrivingTank];

    public UpgradeItem[] _item = [];
    public int _type;
    public int id;
    public Sprite _select = null!;
    public Sprite _unSelect = null!;
    public Label priceText = null!;
    public Label contentText = null!;
    public Label headText = null!;
    public SceneObject loading = null!;
    public SceneObject VUpGrade = null!;

    public static UpgradeCar? _instance => Singleton<UpgradeCar>.Current;

    /// <summary>
    /// Only changes what is shown and remembered as chosen; nothing is bought. The type must be a
    /// valid index into _item.
    /// </summary>
    public void SetChooseItem(int type)
    {
        var item = _item[type];
        contentText.Text = item._content;
        _type = type;
        for (var k = 0; k < _item.Length; k++)
        {
            _item[k]._border.Sprite = k == type ? _select : _unSelect;
        }

        headText.Text = Heads[type];
        ShowPrice(type, LevelOf(type));
    }

    /// <summary>Buys the next level of the chosen upgrade.</summary>
    public void Upgrade()
    {
        var k = _type;
        SetChooseItem(k);
        var item = _item[k];
        var level = LevelOf(k);
        // The level counts the steps already bought, so price[level] is the cost of the next one.
        // With three prices, levels 0 to 2 can still buy and level 3 is the highest.
        if (level >= item.price.Length)
        {
            return;
        }

        if (DrivingSave.CoinTotal < item.price[level])
        {
            HomeManager._homeManager?.Chime("drive_denied");
            // With videos on offer the player is sent to the coin panel; otherwise a toast is the
            // only answer.
            if (GlobalValue.VideoAppear == 1)
            {
                HomeManager._homeManager?.OpenPurchase();
            }
            else
            {
                Camera.Main?.Object.Get<Service>()?.CallShowToast("金币不足");
            }

            return;
        }

        HomeManager._homeManager?.ChangeCoin(item.price[level]);
        HomeManager._homeManager?.Chime("drive_upgrade");
        Prefs.SetInt(KeyOf(k), level + 1);
        // Saved after the level is set, so that the new level is part of what is written.
        Prefs.SaveNow();
        ShowUpgrade(k, level + 1);
    }

    public void VideoUpgrade() => AskVideo(_type);

    public void VEngineUpgrade() => AskVideo(0);

    public void VSuspensionUpgrade() => AskVideo(1);

    public void VSpeedUpgrade() => AskVideo(2);

    public void VFuelUpgrade() => AskVideo(3);

    public void StartGame()
    {
        loading.SetActive(true);
        // The key that MapSelector uses to mark a map as owned doubles as the stage's name, so
        // changing the key's format would also change which stage is loaded.
        Stage.Load(DrivingSave.Key(DrivingSave.MapWord, Prefs.GetInt(DrivingSave.SelectedLevel)));
    }

    /// <summary>Reads the chosen car's levels again, and the price of the chosen upgrade with them.</summary>
    public void LoadUpgrade()
    {
        id = Prefs.GetInt(DrivingSave.SelectedCar);
        for (var k = 0; k < _item.Length; k++)
        {
            _item[k].levelInfo.Text = LevelText(LevelOf(k), _item[k].price.Length);
        }

        ShowPrice(_type, LevelOf(_type));
    }

    /// <summary>Shows the level now stored for an item, and the price of the next.</summary>
    public void ShowUpgrade(int item, int level)
    {
        _item[item].levelInfo.Text = LevelText(level, _item[item].price.Length);
        ShowPrice(item, level);
    }

    protected override void OnCreate() => Singleton<UpgradeCar>.Current = this;

    protected override void OnStart()
    {
        SetChooseItem(0);
        LoadUpgrade();
        Log.Info("车子= " + id.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnFrame()
    {
        LoadUpgrade();
        VUpGrade.SetActive(GlobalValue.VideoAppear == 1);
    }

    private static string LevelText(int level, int highest) =>
        "等级: " + level.ToString(CultureInfo.InvariantCulture) + " / " + highest.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the selected car afresh instead of using id, so a level is right even before
    /// LoadUpgrade has caught up with a change of car.
    /// </summary>
    private string KeyOf(int item) => DrivingSave.Key(Upgrades.Words[item], Prefs.GetInt(DrivingSave.SelectedCar));

    private int LevelOf(int item) => Prefs.GetInt(KeyOf(item));

    private void ShowPrice(int item, int level)
    {
        var prices = _item[item].price;
        // With prices 100 and 200, level 1 shows 200, and level 2 is past the end and shows the
        // text for the maximum.
        priceText.Text = level < prices.Length
            ? "升级需要 : " + prices[level].ToString(CultureInfo.InvariantCulture) + " 金币"
            : "最大";
    }

    /// <summary>
    /// Chooses the item first so the panel shows what the video is for. No level is raised here,
    /// and an item at its highest level asks for no video.
    /// </summary>
    private void AskVideo(int item)
    {
        SetChooseItem(item);
        if (LevelOf(item) < _item[item].price.Length)
        {
            Camera.Main?.Object.Get<Service>()?.CallVideo(VideoOrders[item]);
        }
    }

    /// <summary>One upgrade's line in the garage.</summary>
    public sealed class UpgradeItem
    {
        public Label levelInfo = null!;
        public Image _border = null!;
        public int[] price = [];
        public string _content = "";
    }
}
