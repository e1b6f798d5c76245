namespace Skidfray.PartyArena.Props;

/// <summary>A dark copy of its object's sprite, one step behind it and a little off to the side, as a drop shadow.</summary>
public sealed class Spriteshadow : Component
{
    public Vector2 offset = new(-0.01f, -0.01f);

    private SpriteView? sprRendCaster;
    private SpriteView? sprRendShadow;
    private SceneObject? transShadow;

    protected override void OnStart()
    {
        sprRendCaster = Object.Get<SpriteView>();
        if (sprRendCaster is null)
        {
            return;
        }

        transShadow = Object.AddChild("shadow");
        transShadow.LocalRotation = 0;
        transShadow.LocalScale = Vector2.One;
        sprRendShadow = transShadow.ShowSprite(sprRendCaster.Sprite, sprRendCaster.Order - 1, sprRendCaster.SortingLayer);
        (sprRendShadow.Size, sprRendShadow.Tint) = (sprRendCaster.Size, new Color(0, 0, 0, 70 / 255f));
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    private void Follow() => transShadow?.Position = Object.Position + offset;
}
