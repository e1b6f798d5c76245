using System.Globalization;
using Skidfray.Party.Host;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Home;

/// <summary>
/// The driving game's home screen: the coin total, the three panels that lead from a map to a car to its garage, the overlays,
/// and the way back to the hub.
/// </summary>
public sealed partial class HomeManager : Component, ICoinRewardScreen
{
    private const int LoadingSteps = 100;
    private const float LoadingStepSeconds = 0.05f;

    public SceneObject mapPanel = null!;
    public SceneObject vehiclePanel = null!;
    public SceneObject upgradeCarPanel = null!;
    public SceneObject purchasePanel = null!;
    public SceneObject IAPPanel = null!;
    public SceneObject settingPanel = null!;
    public Label coinText = null!;
    public SceneObject loadingPanel = null!;
    public Label _progressingText = null!;
    public int _progressingValue;

    /// <summary>The video buttons, shown only while the host offers videos.</summary>
    public SceneObject[] videoButtons = [];

    public static HomeManager? _homeManager => Singleton<HomeManager>.Current;

    /// <summary>Whether the loading screen has been shown since the application started.</summary>
    public static bool isLoad
    {
        get => RunState.Of<LoadingRecord>().shown;
        set => RunState.Of<LoadingRecord>().shown = value;
    }

    private static Service? Bridge => Camera.Main?.Object.Get<Service>();

    public void OpenMapPanel() => Show(mapPanel);

    public void OpenVehiclePanel() => Show(vehiclePanel);

    public void OpenUpgradeVehiclePanel() => Show(upgradeCarPanel);

    /// <summary>The purchases' and refusals' sounds.</summary>
    public SoundSource? sfx;

    public void UpdateCoin() => coinText.Number = DrivingSave.CoinTotal;

    public void Chime(string clip) => sfx?.PlayOneShot(clip);

    /// <summary>Takes that many coins and shows the new total; a negative amount adds.</summary>
    public void ChangeCoin(int amount)
    {
        DrivingSave.CoinTotal -= amount;
        UpdateCoin();
    }

    public void OpenPurchase() => purchasePanel.SetActive(true);

    public void ClosePurchase() => purchasePanel.SetActive(false);

    public void OpenIAP()
    {
        purchasePanel.SetActive(false);
        settingPanel.SetActive(false);
        IAPPanel.SetActive(true);
    }

    public void CloseIAP() => IAPPanel.SetActive(false);

    public void SettingPanel()
    {
        purchasePanel.SetActive(false);
        IAPPanel.SetActive(false);
        settingPanel.SetActive(true);
    }

    public void CloseSetting() => settingPanel.SetActive(false);

    public void PlayReward()
    {
        IAPPanel.SetActive(false);
        AdsControl.Instance?.ShowRewardVideo();
    }

    public void BackClick()
    {
        Stage.Find(AdsControl.ObjectName)?.Destroy();
        Stage.Load(SceneNames.Hub);
    }

    protected override void OnCreate()
    {
        Singleton<HomeManager>.Current = this;
        AdsControl.Ensure();
        _progressingValue = 0;
        loadingPanel.SetActive(false);
        if (!isLoad)
        {
            isLoad = true;
            loadingPanel.SetActive(true);
            Run(Loading());
        }
    }

    protected override void OnStart()
    {
        UpdateCoin();
        LoadMusicAndSound();
    }

    protected override void OnFrame()
    {
        var offered = GlobalValue.VideoAppear == 1;
        Array.ForEach(videoButtons, button => button.SetActive(offered));
        if (Keyboard.WentDown(Key.Escape) && !loadingPanel.IsActiveSelf)
        {
            StepBack();
        }
    }

    private void Show(SceneObject panel)
    {
        mapPanel.SetActive(panel == mapPanel);
        vehiclePanel.SetActive(panel == vehiclePanel);
        upgradeCarPanel.SetActive(panel == upgradeCarPanel);
        Bridge?.CallVideoAppeared();
        Bridge?.CallCommentAppeared();
    }

    // The back key closes the topmost overlay, or else leaves for the hub.
    private void StepBack()
    {
        foreach (var overlay in new[] { purchasePanel, IAPPanel, settingPanel })
        {
            if (overlay.IsActiveSelf)
            {
                overlay.SetActive(false);
                return;
            }
        }

        BackClick();
    }

    private Routine Loading()
    {
        for (var i = 0; i < LoadingSteps; i++)
        {
            yield return Wait.Seconds(LoadingStepSeconds);
            _progressingValue++;
            _progressingText.Text = _progressingValue.ToString(CultureInfo.InvariantCulture) + "%";
        }

        loadingPanel.SetActive(false);
    }

    private sealed class LoadingRecord
    {
        public bool shown;
    }
}
