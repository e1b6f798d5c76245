namespace Skidfray.Level.Terrain;

/// <summary>One of the small things that are scattered over each ground segment.</summary>
public sealed class GroundDecor : Component
{
    public SpriteView sprite = null!;
    public IReadOnlyList<string> DecorNames = [];
    public int minPerSegment = 5;
    public int maxPerSegment = 10;

    /// <summary>The range of its height over the surface, in heights of the segment's decoration layer.</summary>
    public float upperCoef = 0.25f;
    public float lowerCoef = -0.3f;

    public void setRandomSprite() => sprite.Sprite = DecorNames.Count > 0 ? Sprite.Named(Dice.Pick(DecorNames)) : null;
}
