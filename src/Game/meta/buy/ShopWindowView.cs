/*
 * Switches between the rubies and fuel pages and passes clicks to the controller. The layout
 * classes fill the public fields, then Init hooks the buttons, and only then can the window be
 * shown. ShowMainPanel picks a page through ShowCoins or ShowFuel, which open the window if needed
 * and start the cogs. ShowFirstSlot sets _restoreFuel, which tells the per-frame half of the class
 * whether to follow the refill.
 */
using Skidfray.Meta.Fuel;

namespace Skidfray.Meta.Buy;

/// <summary>The buy window: a rubies page and a fuel page with its gauge.</summary>
public sealed partial class ShopWindowView : Component, IShopWindowView
{
    public const string TemplateName = "ShopCanvasWindows";

    public Window _mainPanel = null!;
    public SceneObject _getCoinsContent = null!;
    public SceneObject _getFuelContent = null!;
    public Button _showGetCoinsBtn = null!;
    public Button _showGetFuelBtn = null!;
    public Button _closeBtn = null!;
    public Label[] _coinsValues = [];
    public Button[] _buyCoinsBtns = [];
    public Label coinFree = null!;
    public Button[] _buyFuelBtns = [];
    public Label[] _fuelValues = [];

    /// <summary>The fifth belongs to the unlimited tank, which only that state shows.</summary>
    public Label[] _fuelPrices = [];
    public SceneObject _fuelTimerBtn = null!;
    public Label _fuelTimerText = null!;
    public SceneObject _unlimFuelText = null!;
    public Image _fuelIndicator = null!;
    public SceneObject _fuelArraow = null!;
    public Image _fuelGlow = null!;
    public SceneObject _fuelIndicatorIcon = null!;
    public SceneObject _fuelJerrycanIcon = null!;
    public SceneObject _fuelInfinityIcon = null!;
    public Label? _fuelText;
    public Label _coinsText = null!;
    public SceneObject _videoWindow = null!;
    public List<SceneObject> _fuelWheelsList = [];
    public List<SceneObject> _currencyWheelsList = [];

    private const float CogSeconds = 0.6f;
    /// <summary>
    /// In one run of 0.6 seconds a cog turns about 0.6 × 240 = 144 degrees.
    /// </summary>
    private const float CogDegreesPerSecond = 240;
    private const float GlowStep = 0.02f;

    /// <summary>
    /// The needle's angle for an empty tank; FollowRefill subtracts up to 100 degrees from it.
    /// </summary>
    private readonly float _fuelArrowPos = 50;
    /// <summary>
    /// Half a glow cycle, measured in the units of _counter rather than in seconds.
    /// </summary>
    private readonly float _duration = 0.4f;
    private bool _restoreFuel;
    private float _counter;
    private IShopWindowController? controller;

    public IShopWindowController? Controller => controller;

    /// <summary>
    /// Call it once for each view: handlers are added and none removed, so a second call would make
    /// every click act twice.
    /// </summary>
    public void Init(IShopWindowController shopController)
    {
        controller = shopController;
        _showGetCoinsBtn.Clicked += shopController.OnCoinsButtonClick;
        _showGetFuelBtn.Clicked += shopController.OnFuelButtonClick;
        _closeBtn.Clicked += shopController.OnCloseButtonClick;
        foreach (var button in _buyCoinsBtns)
        {
            // Each pass of foreach has its own button variable, so each handler reports the name
            // of its own button.
            button.Clicked += () => shopController.OnBuyCoinsClick(button.Object.Name);
        }

        foreach (var button in _buyFuelBtns)
        {
            button.Clicked += () => shopController.OnBuyFuelClick(button.Object.Name);
        }
    }

    public void ShowMainPanel(bool full, int rubies, bool rubiesPage)
    {
        if (rubiesPage)
        {
            ShowCoins();
        }
        else
        {
            // ShowFuel leaves the offer texts alone, so they are written right after it, as the
            // controller also does when the fuel tab is clicked.
            ShowFuel(full);
            SetFuelPricesAndValues();
        }

        // Opening turns the cogs on both sides, while a click on a tab turns only those of its own
        // page.
        Run(TurnCogs(_currencyWheelsList));
        Run(TurnCogs(_fuelWheelsList));
    }

    public void ShowCoins()
    {
        Run(TurnCogs(_currencyWheelsList));
        // The gauge is out of sight on this page, so its refill need not be followed.
        _restoreFuel = false;
        OpenWindow();
        _getCoinsContent.SetActive(true);
        _getFuelContent.SetActive(false);
        string[] values = ["50", "100", "150", "200"];
        for (var i = 0; i < _coinsValues.Length; i++)
        {
            _coinsValues[i].Text = values[i];
        }
    }

    public void ShowFuel(bool full)
    {
        Run(TurnCogs(_fuelWheelsList));
        OpenWindow();
        _getFuelContent.SetActive(true);
        _getCoinsContent.SetActive(false);
        ShowFirstSlot(full);
    }

    public void HideMainPanel()
    {
        _restoreFuel = false;
        _mainPanel.Close();
    }

    public void SetFuelText(int fuel) => _fuelText?.Number = fuel;

    public void SetCurrencyText(int rubies) => _coinsText.Number = rubies;

    public void SetVideoWindow(bool shown) => _videoWindow.SetActive(shown);

    private void OpenWindow()
    {
        // Changing tabs comes through here with the window already open, and it must not be opened
        // again.
        if (!_mainPanel.IsOpen)
        {
            _mainPanel.Open();
        }
    }

    /// <summary>
    /// Picks between two states of the first can. When full, its button and the can icon show;
    /// otherwise the refill timer and the fuel icon do, and FollowRefill starts to run each frame.
    /// </summary>
    private void ShowFirstSlot(bool full)
    {
        _buyFuelBtns[0].Object.SetActive(full);
        _fuelTimerBtn.SetActive(!full);
        _fuelJerrycanIcon.SetActive(full);
        _fuelIndicatorIcon.SetActive(!full);
        _restoreFuel = !full;
        if (full)
        {
            SetFuelText(GameEnergyLogic.GetEnergy);
        }
    }

    private Routine TurnCogs(List<SceneObject> cogs)
    {
        Audio.Play("gui_shop_cogweels_sn2");
        var left = CogSeconds;
        while (left > 0)
        {
            // The turn is scaled by the length of the frame, so speed does not depend on frame
            // rate: at 1/60 second it is 4 degrees.
            var turn = CogDegreesPerSecond * Clock.RealFrameTime;
            for (var i = 0; i < cogs.Count; i++)
            {
                // Neighbours turn opposite ways, like meshed gears: the big cog is at index 0 and
                // the small one at 1.
                cogs[i].LocalRotation += i % 2 == 0 ? turn : -turn;
            }

            left -= Clock.RealFrameTime;
            yield return Wait.Frame;
        }
    }
}
