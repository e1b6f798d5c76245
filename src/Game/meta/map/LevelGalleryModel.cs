using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;

namespace Skidfray.Meta.Map;

/// <summary>The world map: four pages of nine levels, a car marker on the active one, and a start from any open level.</summary>
public sealed partial class LevelGalleryModel : Component
{
    public const int PACK_COUNT = GameConstants.WORLDS_COUNT;

    public int activePack;
    public int previousActivePack;
    public int activeLevel;

    private bool pTeleporting;
    private bool isStarting;
    private LevelGalleryView? _view;

    public bool isTeleporting => pTeleporting;

    /// <summary>A start has been paid for and the race is on its way; nothing else may start.</summary>
    public bool IsStarting => isStarting;

    public LevelGalleryView View => _view ??= Stage.Find<LevelGalleryView>()!;

    public void ToRight()
    {
        if (!pTeleporting && activePack < PACK_COUNT)
        {
            activePack++;
            View.FocusedOnPack(activePack, 50);
        }
    }

    public void ToLeft()
    {
        if (!pTeleporting && activePack > 1)
        {
            activePack--;
            View.FocusedOnPack(activePack, 50);
        }
    }

    /// <summary>Shows a page at once, as the number keys do.</summary>
    public void ShowPack(int pack)
    {
        activePack = pack;
        View.focusedOn(pack);
        View.CheckBthMove(pack);
    }

    public void OnShopBtnClick()
    {
        GUI_shop.instance.ShowShop(null);
        Run(ShowCarLookAfterShop());
    }

    public void OnBackButtonClick()
    {
        Progress.Save(Progress.SaveType.Levels);
        Game.LoadLevel(SceneNames.Menu);
    }

    /// <summary>Always on the fuel page, whatever is asked.</summary>
    public void ShowBuyCanvasWindow(bool isCoins)
    {
        SetShopCanvasTransparent(true);
        GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false, () => SetShopCanvasTransparent(false));
    }

    public void SetShopCanvasTransparent(bool enable)
    {
        View.SetTransperent(enable);
        if (!enable)
        {
            Stage.Find(LevelGalleryCustomScroll.BuyWindowName)?.Destroy();
        }
    }

    /// <summary>The tap on an open level: the marker drives there, the fuel is taken, and the race loads. One start at a time.</summary>
    public void StartLevel(int pack, int level)
    {
        if (isStarting)
        {
            return;
        }

        TeleportCar(pack, level, () =>
        {
            if (isStarting)
            {
                return;
            }

            isStarting = true;
            MapStart.Pay(pack, level);
            View.PlayFuelLabelAnim(() => Game.LoadLevel(SceneNames.Race));
        });
    }

    public void TeleportCar(int toPack, int toLevel, Action? callback)
    {
        if (pTeleporting)
        {
            return;
        }

        if (previousActivePack == toPack && activeLevel == toLevel)
        {
            callback?.Invoke();
            return;
        }

        View.IconCheck(previousActivePack, activeLevel)?.StopRotation();
        pTeleporting = true;
        View.TeleportCarFromTo(previousActivePack, activeLevel, toPack, toLevel, () =>
        {
            pTeleporting = false;
            View.IconCheck(toPack, toLevel)?.StartRotation();
        }, () => callback?.Invoke());
        previousActivePack = activePack = toPack;
        activeLevel = toLevel;
    }

    public void ShowMoreGames()
    {
    }

    protected override void OnCreate()
    {
        Game.OnStateChange(Game.gameState.Levels);
        Progress.levels.Pack(1).isOpen = true;
        Progress.levels.Pack(1).Level(1).isOpen = true;
    }

    protected override void OnStart()
    {
        View.InitPacks(PACK_COUNT);
        activePack = previousActivePack = Math.Clamp((int)Progress.levels.active_pack, 1, PACK_COUNT);
        activeLevel = MarkerLevel(activePack);
        OpenLevels();
        View.focusedOn(activePack);
        View.CheckBthMove(activePack);
        if (!TutorialLevels.needTutorial)
        {
            View.TeleportCarFromTo(0, 0, activePack, activeLevel, () => View.IconCheck(activePack, activeLevel)?.StartRotation());
        }
    }

    private Routine ShowCarLookAfterShop()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => Game.currentState != Game.gameState.Shop);
        View.ShowCarLook();
    }
}
