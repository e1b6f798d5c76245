using Skidfray.Meta.Fortune;
using Skidfray.Meta.Garage;
using Skidfray.Services.Host;

namespace Skidfray.Race.Windows;

/// <summary>What the windows after a win and after a loss share: the tally, the ways out and the two videos.</summary>
public abstract class ResultWindow : RaceWindow
{
    private const float CountSeconds = 0.5f;

    public Label level = null!;
    public Label collected = null!;
    public Label killed = null!;
    public Label total = null!;
    public SceneObject btnResrart = null!;
    public Label FuelLabelEachStartRestartBtn = null!;
    public SceneObject v450 = null!;
    public SceneObject v45 = null!;
    public ShopEffect shbtn = null!;
    public FortuneEffect ftbtn = null!;

    protected Action? onRestartAction;
    protected Action? onLevelsAction;
    protected Action? OnAchivementsAction;
    protected Action? onShopAction;

    public void SetShopButton()
    {
        if (shbtn.Enabled)
        {
            shbtn.SetButton();
        }
    }

    public void SetFortuneButton() => ftbtn.SetButton();

    public void OnRestart() => FuelThen(btnResrart, onRestartAction);

    public void OnLevels() => Leave(onLevelsAction);

    /// <summary>The wheel of fortune.</summary>
    public void OnAchivements() => Leave(OnAchivementsAction);

    public void OnShop() => Leave(onShopAction);

    public void v450Click() => UnlessFuelling(() => Service.Current?.CallVideo(VideoRewards.Rubies500));

    public void v45Click() => UnlessFuelling(() => Service.Current?.CallVideo(VideoRewards.Fuel45));

    /// <summary>Counts a label up by an amount, in real time.</summary>
    protected static Routine Count(Label text, int amount, int from = 0)
    {
        if (amount > 0)
        {
            Audio.PlayAsync("gui_scoring");
        }

        var shown = (float)from;
        yield return Wait.For(Tween.Over(CountSeconds, share => text.Number = (int)(shown += (from + amount - shown) * share)));
        text.Number = from + amount;
    }

    protected override void OnFrame()
    {
        v450.SetActive(GlobalValue.VideoAppear == 1);
        v45.SetActive(GlobalValue.VideoAppear == 1);
    }

    /// <summary>Opens the window with an empty tally, and counts once it stands.</summary>
    protected void Open(Routine tally)
    {
        collected.Text = killed.Text = total.Text = "";
        FuelLabelEachStartRestartBtn.Number = -StartCost.Current;
        btnResrart.SetActive(ActiveRace.Kind != RaceKind.Mission);
        FuelAndCoinsPanel.Object.SetActive(false);
        anim.Open();
        Run(Opening(tally));
    }

    /// <summary>Another screen is about to cover the window or replace it.</summary>
    protected virtual void OnLeaving()
    {
    }

    private void Leave(Action? action) => UnlessFuelling(OnLeaving + action);

    private Routine Opening(Routine tally)
    {
        yield return Wait.RealSeconds(Window.OpenSeconds);
        if (ActiveRace.Kind != RaceKind.Mission)
        {
            GameBase.TogglePause(true);
        }

        FuelAndCoinsPanel.Object.SetActive(true);
        yield return Wait.For(tally);
    }
}
