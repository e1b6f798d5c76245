/*
 * Holds the map's widgets and turns the progress data into what they show. The screen builder
 * fills the public fields, InitPacks then indexes the pages by pack number, and icon lookups,
 * paging and the marker's teleport all go through those lists. Paging moves the scroll panel,
 * lights a dot and slides the arrows. The coin and fuel counters are read again each frame, so
 * nobody has to announce a purchase.
 */
namespace Skidfray.Meta.Map;

/// <summary>The map's widgets: the pages, the arrows, the car marker, the wallet and the start's fuel label.</summary>
public sealed partial class LevelGalleryView : Component
{
    public const float distanceBetweenPacks = MapRoad.PageWidth;
    public const float distanceBetweenPacksIndicators = 50;

    public float manualWidth = MapRoad.PageWidth;
    public SceneObject scrollPanel = null!;
    /// <summary>
    /// Indexed by pack number from 1; slot 0 stays empty, hence the extra element.
    /// </summary>
    public SceneObject?[] OriginalPack = new SceneObject?[LevelGalleryModel.PACK_COUNT + 1];
    public ClipPlayer moveBtnLeftAnim = null!;
    public ClipPlayer moveBtnRightAnim = null!;
    public SceneObject carIcon = null!;
    public SceneObject carAlfa = null!;
    public SceneObject tankAlfa = null!;
    public string[] tickets = [];
    public Label labelCoins = null!;
    public Label labelEnegry = null!;
    public SceneObject infiniteSprite = null!;
    public Label FuelLabelEachRace = null!;
    public ClipPlayer FuelLabelAnim = null!;
    public SceneObject TransperentLoader = null!;
    public SceneObject shopButton = null!;
    public SceneObject[] pageDots = [];
    public bool isInfEnergy;

    public readonly List<SceneObject?> PackList = [];
    public readonly List<LevelPackCheck?> PackCheckList = [];

    private LevelGalleryModel? model;

    /// <summary>
    /// Looked up on first use and then kept, so the model has to be on the stage by that time.
    /// </summary>
    public LevelGalleryModel Model => model ??= Stage.Find<LevelGalleryModel>()!;

    /// <summary>
    /// Rebuilds both lists from OriginalPack with a null in slot 0, so that a pack number is also
    /// its index. The count may not exceed the last index of OriginalPack.
    /// </summary>
    public void InitPacks(int count)
    {
        PackList.Clear();
        PackCheckList.Clear();
        PackList.Add(null);
        PackCheckList.Add(null);
        for (var i = 1; i <= count; i++)
        {
            PackList.Add(OriginalPack[i]);
            PackCheckList.Add(OriginalPack[i]?.Get<LevelPackCheck>());
        }
    }

    /// <summary>
    /// Gives null for a pack out of range, a missing page, an unknown level, or a call before
    /// InitPacks; SetLevel then does nothing.
    /// </summary>
    public LevelIconCheck? IconCheck(int pack, int level) =>
        pack >= 1 && pack < PackCheckList.Count ? PackCheckList[pack]?.IconCheck(level) : null;

    public void SetLevel(int pack, int level, bool isOpened, bool animate, int ticketsFound) =>
        IconCheck(pack, level)?.SetState(isOpened, animate, ticketsFound);

    /// <summary>
    /// The strength is compared with zero and not used as an amount. Zero moves the page and checks
    /// the arrows at once; other values leave a frame between the two.
    /// </summary>
    public void FocusedOnPack(int pack, float strength)
    {
        if (strength == 0)
        {
            focusedOn(pack);
            CheckBthMove(pack);
            return;
        }

        Run(Focusing(pack));
    }

    public void focusedOn(int needPack)
    {
        // A pack out of range leaves the panel and the dots as they are.
        if (needPack >= 1 && needPack < PackList.Count)
        {
            // The panel moves opposite to the page: page 3 needs x = -(3 - 1) * 1280 = -2560.
            scrollPanel.LocalPosition = -Vector2.UnitX * (needPack - 1) * manualWidth;
            ShowPageDot(needPack);
        }
    }

    /// <summary>Slides the left arrow away on the first page and the right one on the last.</summary>
    public void CheckBthMove(int pack)
    {
        // The left clip runs from 0 to -200, so forward hides the arrow. It is played backward
        // just when the arrow is left of its place, so paging between middle pages does not replay
        // it.
        if (pack == 1)
        {
            Utilities.RunActor(moveBtnLeftAnim, forward: true);
        }
        else if (moveBtnLeftAnim.Object.LocalPosition.X < 0)
        {
            Utilities.RunActor(moveBtnLeftAnim, forward: false);
        }

        // The right clip runs from 200 to 0, the other way round, so here backward hides the arrow
        // and forward brings it in.
        if (pack == LevelGalleryModel.PACK_COUNT)
        {
            Utilities.RunActor(moveBtnRightAnim, forward: false);
        }
        else if (moveBtnRightAnim.Object.LocalPosition.X > 0)
        {
            Utilities.RunActor(moveBtnRightAnim, forward: true);
        }
    }

    public void PlayFuelLabelAnim(Action? callback)
    {
        Audio.Play("fuel-1");
        Utilities.RunActor(FuelLabelAnim, forward: true, callback);
    }

    public void SetTransperent(bool enable) => TransperentLoader.SetActive(enable);

    public void HideShopButton() => shopButton.SetActive(false);

    public void SetPricesText()
    {
    }

    public void ShowCarLook()
    {
        // Car 1 has the tank look; any other active car is shown with the ordinary one.
        var tank = Progress.shop.activeCar == 1;
        carAlfa.SetActive(!tank);
        tankAlfa.SetActive(tank);
    }

    protected override void OnCreate()
    {
        FuelLabelEachRace.Text = $"-{MapStart.Cost}";
        ShowCarLook();
        labelCoins.Number = Progress.shop.currency;
        // Has to be read before ShowFuel, which chooses between the number and the infinity sign
        // by this flag.
        isInfEnergy = Progress.gameEnergy.isInfinite;
        ShowFuel();
    }

    protected override void OnFrame()
    {
        labelCoins.Number = Progress.shop.currency;
        if (Progress.gameEnergy.isInfinite != isInfEnergy)
        {
            isInfEnergy = Progress.gameEnergy.isInfinite;
        }

        ShowFuel();
    }

    private void ShowPageDot(int pack)
    {
        for (var i = 0; i < pageDots.Length; i++)
        {
            // Dots count from 0 and packs from 1, so pack 2 enlarges dot 1 and dims the others.
            var shown = i == pack - 1;
            pageDots[i].LocalScale = new Vector2(shown ? 1.3f : 1);
            pageDots[i].Opacity = shown ? 1 : 0.55f;
        }
    }

    private void ShowFuel()
    {
        // The number and the infinity sign take each other's place; exactly one of them is active
        // after this.
        labelEnegry.Object.SetActive(!isInfEnergy);
        infiniteSprite.SetActive(isInfEnergy);
        if (!isInfEnergy)
        {
            labelEnegry.Number = Meta.Fuel.GameEnergyLogic.GetEnergy;
        }
    }

    private Routine Focusing(int pack)
    {
        focusedOn(pack);
        yield return Wait.Frame;
        CheckBthMove(pack);
    }
}
