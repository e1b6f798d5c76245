/*
 * Drives two reward buttons: each frame it hides both unless GlobalValue.VideoAppear is 1, and
 * otherwise resets their texts and click timers. Clicks are bound only while the component is
 * enabled and ask the current service for the matching video.
 */
using Skidfray.Services.Host;

namespace Skidfray.Meta.Videos;

/// <summary>Two video buttons of a level screen, for 45 fuel and for 500 rubies. They have no cooldown while they are shown.</summary>
public sealed class VideoButtonsRubyAndFuelInLevels : Component
{
    public const string FuelReward = "+45";
    public const string RubyReward = "+500";

    public Button _btnFuel = null!;
    public Button _btnRuby = null!;
    public Label FuelTimer = null!;
    public Label RubyTimer = null!;

    protected override void OnEnable()
    {
        _btnFuel.Clicked += WatchForFuel;
        _btnRuby.Clicked += WatchForRubies;
    }

    protected override void OnDisable()
    {
        // Delegates made from the same static method compare equal, so this removes the handler
        // without a stored copy.
        _btnFuel.Clicked -= WatchForFuel;
        _btnRuby.Clicked -= WatchForRubies;
    }

    protected override void OnFrame()
    {
        if (GlobalValue.VideoAppear != 1)
        {
            _btnFuel.Object.SetActive(false);
            _btnRuby.Object.SetActive(false);
            return;
        }

        var shop = Progress.shop;
        // Fuel is of no use to a player with infinite energy, so its button goes away.
        _btnFuel.Object.SetActive(!Progress.gameEnergy.isInfinite);
        (RubyTimer.Text, _btnRuby.Interactable, shop.ClicTimerForRuby) = (RubyReward, true, 0);
        (FuelTimer.Text, _btnFuel.Interactable, shop.ClicTimerForFuel) = (FuelReward, true, 0);
    }

    /// <summary>
    /// With no current service the click does nothing.
    /// </summary>
    private static void WatchForFuel() => Service.Current?.CallVideo(VideoRewards.Fuel45);

    private static void WatchForRubies() => Service.Current?.CallVideo(VideoRewards.Rubies500);
}
