namespace Skidfray.Race.Windows;

/// <summary>A window from which another start can be paid for. While the fuel is poured, none of its buttons answers.</summary>
public abstract class RaceWindow : Component
{
    public const float FuelSeconds = 1.5f;

    private const float CanFlight = 0.9f;
    private const float CanArc = 120;

    public Window anim = null!;
    public Wallet FuelAndCoinsPanel = null!;

    private bool isFuelling;

    /// <summary>The can that flies from the wallet to the pressed button.</summary>
    public SceneObject FuelCan { get; set; } = null!;

    public SceneObject GUITransparent => anim.Dimmer.Object;

    public void Hide() => Object.SetActive(false);

    protected override void OnDisable()
    {
        isFuelling = false;
        FuelCan.SetActive(false);
    }

    protected void UnlessFuelling(Action? action)
    {
        if (!isFuelling)
        {
            action?.Invoke();
        }
    }

    /// <summary>Pours the fuel and then acts. With too little fuel it acts at once, and the race offers more.</summary>
    protected void FuelThen(SceneObject button, Action? action) =>
        UnlessFuelling(StartCost.IsAffordable ? () => Run(Fuelling(button, action)) : action);

    private Routine Fuelling(SceneObject button, Action? action)
    {
        isFuelling = true;
        FuelAndCoinsPanel.Pledged = StartCost.Current;
        FuelAndCoinsPanel.FuelLabel.Object.Punch();
        Audio.Play("fuel-1");
        Run(FlyCan(button));
        yield return Wait.RealSeconds(FuelSeconds);
        (isFuelling, FuelAndCoinsPanel.Pledged) = (false, 0);
        action?.Invoke();
    }

    private Routine FlyCan(SceneObject button)
    {
        const float tipped = 70;
        var (from, to) = (FuelAndCoinsPanel.FuelLabel.Object.Position, button.Position + new Vector2(44, 62));
        FuelCan.SetActive(true);
        yield return Wait.For(Tween.Over(
            CanFlight,
            share =>
            {
                FuelCan.Position = Vector2.Lerp(from, to, share) + new Vector2(CanArc * MathF.Sin(share * MathF.PI), 0);
                FuelCan.LocalRotation = tipped * share * share;
            },
            Ease.InOut));
        button.Punch();
        yield return Wait.RealSeconds(FuelSeconds - CanFlight);
        FuelCan.SetActive(false);
    }
}
