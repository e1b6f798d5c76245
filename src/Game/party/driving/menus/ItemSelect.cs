/*
 * Keeps the index of the shown item in id and lets buttons step, buy or choose it. NextCar and
 * PrevCar move id, and Refresh then redraws the pictures, price and lock and stores id. Ownership
 * is read from Prefs at each check, under the same keys and mark as in ListSelector, so both menus
 * agree on it. The arrays, images and labels must be set before OnStart, which uses them.
 */
using System.Globalization;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Menus;

/// <summary>A carousel of levels or cars: the shown item in the middle, its neighbours faint at the sides.</summary>
public sealed class ItemSelect : Component
{
    public ItemType itemType;
    public Sprite[] itemIcons = [];
    public Image currentItemImage = null!;
    public Image prevItemImage = null!;
    public Image nextItemImage = null!;
    public SoundSource audioSource = null!;
    public string okClip = "drive_button";
    public string errorClip = "drive_denied";
    public Label CurentValue = null!;
    public Label coinsTXT = null!;
    public SceneObject shopOffer = null!;
    public SceneObject lockIcon = null!;
    public SceneObject nextMen = null!;
    public SceneObject carousel = null!;
    public int id;
    public bool canAnim;
    public bool animaState;
    /// <summary>
    /// Runs parallel to itemIcons and must be at least as long, as Refresh reads the price at the
    /// same id.
    /// </summary>
    public int[] itemsPrice = [];

    public enum ItemType
    {
        Level,
        Car,
    }

    private string Word => itemType == ItemType.Car ? DrivingSave.CarWord : DrivingSave.MapWord;

    /// <summary>
    /// Refresh stores the shown index here, owned or not, and OnStart reads it back to reopen at
    /// that item.
    /// </summary>
    private string IdKey => itemType == ItemType.Car ? "CarID" : "LevelID";

    private bool IsOwned => Prefs.GetInt(DrivingSave.Key(Word, id)) == ListSelector.OwnedMark;

    public void NextCar()
    {
        // There is no wrap-around: at the last item id stays, without sound or bounce.
        if (id < itemIcons.Length - 1)
        {
            id++;
            PlayAnim();
            audioSource.PlayOneShot(okClip);
        }

        Refresh();
    }

    public void PrevCar()
    {
        if (id > 0)
        {
            id--;
            PlayAnim();
            audioSource.PlayOneShot(okClip);
        }

        Refresh();
    }

    public void SelectCurrent()
    {
        // A locked item only sounds errorClip, so browsing to it does not make it the selected
        // one.
        if (IsOwned)
        {
            carousel.SetActive(false);
            nextMen.SetActive(true);
            Prefs.SetInt(itemType == ItemType.Car ? DrivingSave.SelectedCar : DrivingSave.SelectedLevel, id);
        }
        else
        {
            audioSource.PlayOneShot(errorClip);
        }
    }

    public void Buy()
    {
        // Keeps a second press from charging again. Unlike ListSelector.Buy, this does not choose
        // an owned item.
        if (IsOwned)
        {
            return;
        }

        if (DrivingSave.CoinTotal >= itemsPrice[id])
        {
            DrivingSave.CoinTotal -= itemsPrice[id];
            Prefs.SetInt(DrivingSave.Key(Word, id), ListSelector.OwnedMark);
            // Comes after both the payment and the mark, so that the save does not fall between
            // them.
            Prefs.SaveNow();
            lockIcon.SetActive(false);
            ShowCoins();
        }
        else if (GlobalValue.VideoAppear == 1)
        {
            shopOffer.SetActive(true);
        }
        else
        {
            // With no main camera, or no Service on it, the refusal passes without a message.
            Camera.Main?.Object.Get<Service>()?.CallShowToast("金币不足");
        }
    }

    /// <summary>Bounces the shown item outwards, and inwards the next time.</summary>
    public void PlayAnim()
    {
        if (!canAnim)
        {
            return;
        }

        currentItemImage.Object.Punch(animaState ? -0.15f : 0.15f);
        animaState = !animaState;
    }

    protected override void OnStart()
    {
        ShowCoins();
        // A stored index past the end falls back to the last item: 7 with four icons becomes 3. At
        // least one icon is needed, as Clamp throws when the upper limit is -1.
        id = Math.Clamp(Prefs.GetInt(IdKey), 0, itemIcons.Length - 1);
        Refresh();
        canAnim = true;
    }

    private void ShowCoins() => coinsTXT.Text = DrivingSave.CoinTotal.ToString(CultureInfo.InvariantCulture);

    private void Refresh()
    {
        currentItemImage.Sprite = itemIcons[id];
        Neighbour(nextItemImage, id + 1);
        Neighbour(prevItemImage, id - 1);
        Prefs.SetInt(IdKey, id);
        lockIcon.SetActive(!IsOwned);
        CurentValue.Text = itemsPrice[id].ToString(CultureInfo.InvariantCulture);
    }

    private void Neighbour(Image image, int index)
    {
        // At either end one neighbour is missing: with id 0 the previous index is -1, so that
        // image is emptied and made invisible.
        var shown = index >= 0 && index < itemIcons.Length;
        image.Sprite = shown ? itemIcons[index] : null;
        image.Object.Opacity = shown ? 0.45f : 0;
    }
}
