/*
 * Shows on screen what the base class decides, and adds the fuel drain, the swipes and the
 * missions. OnEnable and OnDisable switch swipes and missions on and off together with the base's
 * energy event, while OnFrame keeps the counters current. A tap passes OnAvailableClick here, goes
 * to the base to be saved, and returns to TakeFuelAndGo, which either drains fuel and loads the
 * race or unlocks the cells and offers fuel.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Services.Social;

namespace Skidfray.Meta.Gallery;

/// <summary>
/// The gallery's widgets: counters, pages, the arenas' effects, and the missions' buttons and windows, which
/// <see cref="GalleryMissions"/> runs.
/// </summary>
public sealed partial class LevelGalleryCanvasView : LevelGalleryCanvasLogic
{
    public Label txtRubies = null!;
    public Label txtEnergy = null!;
    public SceneObject InfEnergy = null!;
    public Button btnShop = null!;
    public Button btnPremiumShop = null!;
    public List<SceneObject> particls = [];
    public bool isAnimating;

    public LevelGalleryCanvasView()
    {
        // The widget fields are still null at this point, so GalleryMissions can keep the
        // reference but must not use the widgets in its constructor.
        Missions = new GalleryMissions(this);
    }

    public override void SetRubiesCount(int rubies) => txtRubies.Number = rubies;

    public override void SetEnergy(int energy) => txtEnergy.Number = energy;

    public override void SetInfIco()
    {
        bool endless = Progress.gameEnergy.isInfinite;
        InfEnergy.SetActive(endless);
        txtEnergy.Object.SetActive(!endless);
    }

    public override void OnAvailableClick(CellContainer cell)
    {
        // A drain under way already has its race; another tap would overwrite the saved pack and
        // level before that race loads.
        if (!FuelDrain.IsUnderWay)
        {
            base.OnAvailableClick(cell);
        }
    }

    public override void TakeFuelAndGo()
    {
        if (IsEnoughFuel)
        {
            // LoadRace is handed over to be called by the drain, and the cells stay locked
            // meanwhile.
            FuelDrain.TakeAndGo(txtEnergy, FuelDrain.LoadRace);
        }
        else
        {
            SetAllCellsInteractable(true);
            NotEnoughFuel();
        }
    }

    public override void ShowCar(CellContainer? cell, Action? onComplete)
    {
        // Gets null in place of the callback, which would otherwise run twice. It runs below with
        // isAnimating set, so any paging asked for from inside it is ignored.
        base.ShowCar(cell, null);
        isAnimating = true;
        onComplete?.Invoke();
        isAnimating = false;
    }

    protected override void OnCreate()
    {
        Progress.levels.SendRetention();
        btnShop.Clicked += ButtonShopClicked;
        btnPremiumShop.Clicked += ButtonPremiumShopClicked;
        SetInfIco();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GreetFriends();
        SwipesOn(true);
        SetInfIco();
        for (var world = 0; world < particls.Count; world++)
        {
            // The list counts from 0 and the arenas from 1: entry 0 is shown until arena 1 is won.
            particls[world].SetActive(!ArenaWon(world + 1));
        }

        Missions.Enable();
    }

    protected override void OnFrame()
    {
        Missions.CloseWindowsOnBackKey();
        // Read afresh each frame, so a purchase made over the gallery shows without an event.
        txtRubies.Number = Progress.shop.currency;
        SetInfIco();
    }

    protected override void OnDisable()
    {
        Missions.Disable();
        base.OnDisable();
        SwipesOn(false);
    }

    protected override void OnDestroy()
    {
        // Leaving by the back key must not keep the menu from quitting.
        Game.OpennedWindMission = false;
        // CLOSEBTN takes itself off once a login is answered; this covers leaving before an
        // answer, when the event would still hold the destroyed view.
        FBLeaderboard.OnUserLoggedIn -= CLOSEBTN;
    }

    private static bool ArenaWon(int world) => world switch
    {
        1 => Progress.levels.winArena1,
        2 => Progress.levels.winArena2,
        3 => Progress.levels.winArena3,
        _ => Progress.levels.winArena4,
    };
}
