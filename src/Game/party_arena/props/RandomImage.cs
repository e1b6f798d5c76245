namespace Skidfray.PartyArena.Props;

/// <summary>Shows one of two pictures, chosen at random when the scene starts; the other is left as it was.</summary>
public sealed class RandomImage : Component
{
    public SceneObject?[] Image = new SceneObject?[2];

    protected override void OnStart() => Image[Dice.Range(0, 2)]?.SetActive(true);
}
