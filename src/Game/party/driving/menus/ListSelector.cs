using System.Globalization;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Menus;

/// <summary>
/// A scrolled list of levels or cars in the older menus. The entry nearest the middle is the current one; each entry's own
/// button buys it, or chooses it once owned.
/// </summary>
public abstract class ListSelector : Component
{
    public const int OwnedMark = 3;

    public int id;
    public Label CoinsTXT = null!;
    public int[] priceList = [];
    public Label[] levelTexts = [];
    public SceneObject[] locks = [];
    public SceneObject shop = null!;
    public SceneObject nextMenu = null!;
    public SceneObject currentMenu = null!;

    protected abstract string Word { get; }

    protected abstract string SelectedKey { get; }

    /// <summary>Chooses the given entry when it is owned, and otherwise buys it if the coins allow.</summary>
    public void Buy(int index)
    {
        if (IsOwned(index))
        {
            Prefs.SetInt(SelectedKey, index);
            nextMenu.SetActive(true);
            currentMenu.SetActive(false);
        }
        else if (DrivingSave.CoinTotal >= priceList[index])
        {
            DrivingSave.CoinTotal -= priceList[index];
            Prefs.SetInt(DrivingSave.Key(Word, index), OwnedMark);
            Prefs.SaveNow();
            locks[index].SetActive(false);
            ShowCoins();
        }
        else if (GlobalValue.VideoAppear == 1)
        {
            shop.SetActive(true);
        }
        else
        {
            Camera.Main?.Object.Get<Service>()?.CallShowToast("金币不足");
        }
    }

    /// <summary>Chooses the entry in the middle, if it is owned; the next page takes the list's place, as after a purchase.</summary>
    public void Select()
    {
        if (IsOwned(id))
        {
            Prefs.SetInt(SelectedKey, id);
            nextMenu.SetActive(true);
            currentMenu.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < locks.Length; i++)
        {
            if (IsOwned(i))
            {
                locks[i].SetActive(false);
            }
        }

        ShowCoins();
    }

    protected void ShowCoins() => CoinsTXT.Text = DrivingSave.CoinTotal.ToString(CultureInfo.InvariantCulture);

    // These menus know only their own mark.
    private bool IsOwned(int index) => Prefs.GetInt(DrivingSave.Key(Word, index)) == OwnedMark;
}

/// <summary>The older menus' list of levels.</summary>
public sealed class LevelSelect : ListSelector
{
    protected override string Word => DrivingSave.MapWord;

    protected override string SelectedKey => DrivingSave.SelectedLevel;

    public void SetLevelID(int value) => id = value;

    protected override void OnStart()
    {
        Prefs.SetInt(DrivingSave.Key(Word, 0), OwnedMark);
        for (var i = 0; i < priceList.Length && i < levelTexts.Length; i++)
        {
            levelTexts[i].Text = priceList[i].ToString(CultureInfo.InvariantCulture);
        }

        base.OnStart();
    }
}

/// <summary>The older menus' list of cars.</summary>
public sealed class CarSelect : ListSelector
{
    protected override string Word => DrivingSave.CarWord;

    protected override string SelectedKey => DrivingSave.SelectedCar;

    public void SetCarID(int value) => id = value;
}
