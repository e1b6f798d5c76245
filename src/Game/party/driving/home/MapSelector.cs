using System.Globalization;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Home;

/// <summary>The row of maps, or of cars, that are bought once and then chosen.</summary>
public sealed class MapSelector : Component
{
    public ITEM_TYPE _type;
    public Item[] _item = [];

    public enum ITEM_TYPE
    {
        LEVEL,
        VEHICLE,
    }

    private string Word => _type == ITEM_TYPE.LEVEL ? DrivingSave.MapWord : DrivingSave.CarWord;

    /// <summary>Buys a map or car that is not owned yet, or chooses an owned one and goes on to the next panel.</summary>
    public void ChooseItem(int index)
    {
        var item = _item[index];
        if (!DrivingSave.Owns(Word, index))
        {
            Buy(index, item);
            return;
        }

        if (_type == ITEM_TYPE.VEHICLE)
        {
            Prefs.SetInt(DrivingSave.SelectedCar, index);
            HomeManager._homeManager?.OpenUpgradeVehiclePanel();
        }
        else
        {
            Prefs.SetInt(DrivingSave.SelectedLevel, index);
            HomeManager._homeManager?.OpenVehiclePanel();
        }
    }

    /// <summary>Shows each item as owned or for sale, each with its own price.</summary>
    public void LoadItemInfor()
    {
        Log.Info("map is locked : " + Object.Name);
        for (var i = 0; i < _item.Length; i++)
        {
            var item = _item[i];
            var owned = DrivingSave.Owns(Word, i);
            item.lockMask.SetActive(!owned);
            item.mapPrice.Object.SetActive(!owned);
            item.mapPrice.Text = "需要 : " + item.price.ToString(CultureInfo.InvariantCulture) + " 金币解锁";
            if (_type == ITEM_TYPE.LEVEL && item.bestScore is { } best)
            {
                best.Object.SetActive(owned);
                best.Text = "最高 : " + Prefs.GetInt(DrivingSave.BestDistanceKey(i)).ToString(CultureInfo.InvariantCulture) + " 米";
            }
        }
    }

    // The first map and the free car are everyone's; a purchase made in the older menus stays as it was.
    protected override void OnStart()
    {
        DrivingSave.Own(DrivingSave.MapWord, 0, 1);
        DrivingSave.Own(DrivingSave.CarWord, DrivingSave.FreeCar, 1);
        LoadItemInfor();
    }

    private void Buy(int index, Item item)
    {
        if (DrivingSave.CoinTotal >= item.price)
        {
            HomeManager._homeManager?.ChangeCoin(item.price);
            HomeManager._homeManager?.Chime("drive_purchase");
            Prefs.SetInt(DrivingSave.Key(Word, index), 1);
            Prefs.SaveNow();
            LoadItemInfor();
        }
        else if (GlobalValue.VideoAppear == 1)
        {
            HomeManager._homeManager?.Chime("drive_denied");
            Camera.Main?.Object.Get<Service>()?.CallVideo(VideoRewards.DrivingCoins);
        }
        else
        {
            Camera.Main?.Object.Get<Service>()?.CallShowToast("金币不足");
        }
    }

    /// <summary>One map or car on the panel.</summary>
    public sealed class Item
    {
        public Label? bestScore;
        public Label mapPrice = null!;
        public SceneObject lockMask = null!;
        public int price;
    }
}
