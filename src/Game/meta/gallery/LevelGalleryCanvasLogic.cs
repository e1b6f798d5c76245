/*
 * Keeps the gallery's selection and the state of its cells, and turns a tap into the start of a
 * race. OnStart reads the saved progress, sorts the cells into open and closed, and then puts the
 * car on ActiveCell. A tap runs from OnCellClicked through OnAvailableClick, which saves the
 * choice, to TakeFuelAndGo, which does nothing here and is left to a subclass. Paging changes
 * activePack alone, so the page shown can differ from the world of ActiveCell.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;

namespace Skidfray.Meta.Gallery;

/// <summary>Which cells of the gallery are open, which one the car stands on, and what a tap on one starts.</summary>
public partial class LevelGalleryCanvasLogic : Component
{
    public int activePack;
    public int activeLevel;
    public CellContainer? ActiveCell;
    public readonly List<CellContainer> allCells = [];

    public static bool IsEnoughFuel => GameEnergyLogic.isEnoughForRace;

    /// <summary>
    /// Adds a click handler to each cell and takes none off, so it is meant to run once per set of
    /// cells; a second run would handle each tap twice.
    /// </summary>
    public void GetAndSetCells()
    {
        allCells.Clear();
        allCells.AddRange(Stage.FindAll<CellContainer>());
        foreach (var cell in allCells)
        {
            if (cell.IsOpen)
            {
                cell.SetState(CellContainer.State.Available, cell.BoxesCollected, false);
                // Without an open cell that matches the saved place, ActiveCell keeps its value,
                // and ShowCar accepts null for that case.
                if (cell.Pack == activePack && cell.Level == activeLevel)
                {
                    ActiveCell = cell;
                }
            }
            else
            {
                cell.SetState(CellContainer.State.Closed, 0, false);
            }

            cell.OnCellClick += OnCellClicked;
        }
    }

    public void SetAllCellsInteractable(bool interactable) => allCells.ForEach(cell => cell.button.Interactable = interactable);

    public void OnCellClicked(CellContainer cell)
    {
        if (cell.IsOpen)
        {
            OnAvailableClick(cell);
        }
    }

    public virtual void OnAvailableClick(CellContainer cell)
    {
        // Locked before anything else, so that a second tap cannot change the saved level while
        // the start is under way.
        SetAllCellsInteractable(false);
        (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)cell.Pack, (byte)cell.Level);
        TakeFuelAndGo();
    }

    public virtual void TakeFuelAndGo()
    {
    }

    public virtual void SetActive(int pack, int level) => (activePack, activeLevel) = (pack, level);

    public virtual void ScrollToLeft()
    {
        if (activePack > 1)
        {
            SetActive(activePack - 1, activeLevel);
        }
    }

    public virtual void ScrollToRight()
    {
        // Worlds count from 1 and paging does not wrap: with four worlds, page 3 goes on to 4, and
        // page 4 stays.
        if (activePack <= GameConstants.WORLDS_COUNT - 1)
        {
            SetActive(activePack + 1, activeLevel);
        }
    }

    /// <summary>Puts the car on the cell. With no cell, as after an arena, only the rest is done.</summary>
    public virtual void ShowCar(CellContainer? cell, Action? onComplete)
    {
        // In an endless level no cell becomes active, but the callback below still runs; OnStart
        // relies on it to unlock the cells.
        if (cell is not null && !Progress.shop.endlessLevel)
        {
            ActiveCell = cell;
            cell.SetState(CellContainer.State.Active, 0, true);
        }

        onComplete?.Invoke();
    }

    public virtual void HideCar(CellContainer cell, Action? onComplete)
    {
        // Runs before the state changes, so the callback still finds the cell as it was with the
        // car on it.
        onComplete?.Invoke();
        cell.SetState(CellContainer.State.Available, cell.BoxesCollected, false);
    }

    public virtual void NotEnoughFuel()
    {
        SetAllCellsInteractable(true);
        GUI_shop.instance.ShowBuyCanvasWindow(false, null);
    }

    public virtual void SetRubiesCount(int rubies)
    {
    }

    public virtual void SetEnergy(int energy)
    {
    }

    public virtual void SetInfIco()
    {
    }

    public void ButtonBackClicked() => Game.LoadLevel(SceneNames.Menu);

    public void ButtonShopClicked() => GUI_shop.instance.ShowShop(null);

    /// <summary>The garage on its premium page; its marker on the world map goes once it has been visited.</summary>
    public void ButtonPremiumShopClicked()
    {
        (Progress.shop.premiumShop, Progress.shop.premiumShopforFirst) = (true, false);
        GUI_shop.instance.ShowPremiumShop(null, 1);
    }

    public int GetFuelForRace()
    {
        GameEnergyLogic.GetFuelForRace();
        // The price of one start as configured, not a result of the call above.
        return PriceConfig.instance.energy.eachStart;
    }

    /// <summary>Sets up the cells from the saved progress. Runs once every cell of the scene exists.</summary>
    protected override void OnStart()
    {
        Game.OnStateChange(Game.gameState.Levels);
        Clock.Scale = 1;

        // The first level, and with it the first world, is always open.
        Progress.levels.Pack(1).isOpen = true;
        Progress.levels.Pack(1).Level(1).isOpen = true;
        SetRubiesCount(Progress.shop.currency);
        SetEnergy(GameEnergyLogic.GetEnergy);
        (activePack, activeLevel) = (Math.Clamp((int)Progress.levels.active_pack, 1, 4), Progress.levels.active_level);
        // Needs activePack and activeLevel set first, as it finds ActiveCell by them. The pack has
        // been clamped, so a saved 0 becomes 1 and a saved 7 becomes 4; the level is taken as
        // saved.
        GetAndSetCells();
        SetAllCellsInteractable(false);
        SetActive(activePack, activeLevel);
        // While the tutorial is needed the car is not shown and the cells stay locked, since the
        // overlay brings its own start.
        if (!LevelGalleryTutorial.needTutorial)
        {
            ShowCar(ActiveCell, () => SetAllCellsInteractable(true));
        }
    }

    /// <summary>
    /// Paired with OnDisable, so energy changes reach the counter only while the gallery is
    /// enabled. An override of either must call the base, or the pair breaks.
    /// </summary>
    protected override void OnEnable() => GameEnergyLogic.OnFuelRestored += SetEnergy;

    protected override void OnDisable() => GameEnergyLogic.OnFuelRestored -= SetEnergy;
}
