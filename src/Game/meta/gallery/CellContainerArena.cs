/*
 * Runs one arena cell of the gallery and holds the static TakeFuelAndGo that pays for a race and
 * starts it. Enabling the cell runs Settle, which derives its state from saved progress; OnFrame
 * then shows that state and listens for the back key. Taps go through BrifingClick, which either
 * opens the briefing or leads on to the start.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;

namespace Skidfray.Meta.Gallery;

/// <summary>A world's arena on its page: an endless race for one of the four parts of the supertank.</summary>
public sealed partial class CellContainerArena : Component
{
    public const string HideClip = "gateMiricle_hide";
    public const string ArenaTitleKey = "ARENA *";
    private const int SettleFrames = 4;

    public List<ClipPlayer> animHideShowParticks = [];
    public SceneObject brifing = null!;
    public Button btnCloseBrifing = null!;
    public SceneObject fakeButton = null!;
    public List<ClipPlayer> fills = [];
    /// <summary>
    /// Must be in pack order with pack 1 first, since Settle and OpenBriefing index it by pack less
    /// one.
    /// </summary>
    public List<CellContainerArena> CCA = [];
    public List<CellContainer> CC = [];
    public int Pack = 1;
    public int Level = 1;
    /// <summary>
    /// PackS and LevelS are what a choice writes to the progress; Pack and Level are what IsOpen
    /// looks up.
    /// </summary>
    public int PackS = 1;
    public int LevelS = GameConstants.ARENA_LEVEL;
    public bool Arena = true;
    public CellContainer.State state;
    public SceneObject Lock = null!;
    public SceneObject Active = null!;
    public List<SceneObject> cars = [];
    public Button button = null!;
    public Label arenanamer1 = null!;
    public Label txtEnergy = null!;

    public bool IsOpen => Progress.levels.Pack(Pack).Level(Level).isOpen;

    public bool IsWon => Pack switch
    {
        1 => Progress.levels.winArena1,
        2 => Progress.levels.winArena2,
        3 => Progress.levels.winArena3,
        _ => Progress.levels.winArena4,
    };

    private StartArenaForButton Briefing => brifing.Require<StartArenaForButton>();

    public static bool IsEnoughFuel => GameEnergyLogic.isEnoughForRace;

    public void BrifingClick()
    {
        if (!FuelDrain.IsUnderWay)
        {
            Run(clic());
        }
    }

    public void BrifingClickClose() => Run(closeClic());

    public void OnButtonClick()
    {
        TakeFuelAndGo();
        Audio.PlayAsync(GallerySounds.Button);
    }

    /// <summary>
    /// The lock follows newState even when isActive overrides the stored state.
    /// </summary>
    public void SetState(CellContainer.State newState, int boxesCollected, bool isActive)
    {
        state = isActive ? CellContainer.State.Active : newState;
        Lock.SetActive(newState == CellContainer.State.Closed);
    }

    public void NotEnoughFuel() => GUI_shop.instance.ShowBuyCanvasWindow(false, null);

    /// <summary>Ten in an arena, five elsewhere, for this start only; both are shown by the fuel labels.</summary>
    public void TakeFuelAndGo() => TakeFuelAndGo(txtEnergy, NotEnoughFuel);

    /// <summary>
    /// Returns true only when the drain was started. A start already under way returns false
    /// without calling notEnough, so a second tap cannot pay twice.
    /// </summary>
    internal static bool TakeFuelAndGo(Label fuel, Action notEnough)
    {
        if (FuelDrain.IsUnderWay)
        {
            return false;
        }

        // Progress.shop.endlessLevel picks the cost, so it must be set before this call, as Choose
        // does. Disposal restores the former cost on both returns, so only what reads it during
        // the call sees this one.
        using (new CostOfThisStart(Progress.shop.endlessLevel ? StartArenaForButton.ArenaCost : StartArenaForButton.LevelCost))
        {
            // Checked inside the using block because the answer depends on the cost: 7 fuel covers
            // a cost of 5 but not 10.
            if (!IsEnoughFuel)
            {
                notEnough();
                return false;
            }

            FuelDrain.TakeAndGo(fuel, FuelDrain.LoadRace);
            return true;
        }
    }

    protected override void OnCreate()
    {
        btnCloseBrifing.Clicked += BrifingClickClose;
        button.Clicked += BrifingClick;
    }

    protected override void OnEnable() => Run(Settle());

    /// <summary>
    /// Only the arena bound to the briefing answers the back key. With a window open, PopInnerState
    /// gets the first try, and the briefing closes only when that returns false.
    /// </summary>
    protected override void OnFrame()
    {
        // The back key closes what was opened over the briefing first, as the buy window when the fuel was short.
        if (Keyboard.WentDown(Key.Escape) && Briefing.CCA == this
            && (Game.currentState != Game.gameState.OpenWindow || !Game.PopInnerState(null, executeClose: true)))
        {
            BrifingClickClose();
        }

        (arenanamer1.TextKey, arenanamer1.Number) = (ArenaTitleKey, Pack);
        bool active = state == CellContainer.State.Active;
        Active.SetActive(active);
        for (var car = 0; car < cars.Count; car++)
        {
            cars[car].SetActive(active && car == Progress.shop.activeCar);
        }
    }

    /// <summary>Locked or unlocked as its level is now; a chosen arena stays chosen.</summary>
    public void ShowOpenOrClosed() => SetState(
        IsOpen ? CellContainer.State.Available : CellContainer.State.Closed, 0, state == CellContainer.State.Active);

    /// <summary>
    /// Applies the lock at once and again four frames later, which picks up progress that changed
    /// in between. After that it marks the arena last played.
    /// </summary>
    private Routine Settle()
    {
        ShowOpenOrClosed();
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            yield return Wait.Frame;
        }

        ShowOpenOrClosed();
        (arenanamer1.TextKey, arenanamer1.Number) = (ArenaTitleKey, Pack);
        var levels = Progress.levels;
        // The range and count checks keep the index valid: active_pack 2 needs two entries and
        // picks CCA[1].
        if (levels.active_level == GameConstants.ARENA_LEVEL && levels.active_pack is >= 1 and <= 4 && CCA.Count >= levels.active_pack)
        {
            var last = CCA[levels.active_pack - 1];
            // An arena that is still closed is not marked, so the car never appears on it from
            // here.
            if (last.IsOpen)
            {
                last.state = CellContainer.State.Active;
            }
        }
    }
}
