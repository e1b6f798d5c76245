namespace Skidfray.Race.Hud.Boosters;

/// <summary>One of the two boosters on offer before a race, and which of its looks is shown.</summary>
public sealed class BoosterCard : Component
{
    public Button Button { get; set; } = null!;

    /// <summary>The stock, on a badge.</summary>
    public Label Count { get; set; } = null!;

    public SceneObject Ready { get; set; } = null!;

    public SceneObject Video { get; set; } = null!;

    public SceneObject Used { get; set; } = null!;

    public void Offer(int stock) => Show(stock, isUsed: false, isClickable: true);

    public void ShowUsed(int stock, bool bought) => Show(stock, isUsed: true, isClickable: !bought);

    private void Show(int stock, bool isUsed, bool isClickable)
    {
        Button.Interactable = isClickable;
        Count.Object.SetActive(stock > 0);
        Ready.SetActive(!isUsed && stock > 0);
        Video.SetActive(!isUsed && stock <= 0);
        Used.SetActive(isUsed);
    }
}
