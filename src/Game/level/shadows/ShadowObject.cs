/*
 * Keeps one shadow sprite on the ground beneath the object it is bound to. ShadowPool disables and
 * binds a record, then calls LayOnGround every frame, which places and tints the sprite and
 * switches it on at the first ground it finds. Bind has to come first, as there is no caster until
 * then.
 */
namespace Skidfray.Level.Shadows;

/// <summary>One shadow sprite and the object that casts it.</summary>
public sealed class ShadowObject
{
    private const float RayLift = 1;
    private const float RayLength = 20;
    private const float AlphaOnGround = 0.6f;
    private const float FadeHeight = 30;
    private const float FixedScale = 5;
    private const float SmartDepth = 4;

    private readonly SpriteView sprite;
    private Shadow.ShadowType shadowType;
    private float size = 1;
    private bool active;

    /// <summary>Switches the sprite on, so that the pool hands out another one next.</summary>
    public ShadowObject(SceneObject shadow)
    {
        this.shadow = shadow;
        sprite = shadow.Require<SpriteView>();
        shadow.SetActive(true);
    }

    public SceneObject shadow { get; }

    public SceneObject gameObject { get; private set; } = null!;

    public void Bind(SceneObject caster, float size, Shadow.ShadowType type) => (gameObject, this.size, shadowType) = (caster, size, type);

    public void Disable()
    {
        active = false;
        shadow.SetActive(false);
    }

    public void LayOnGround()
    {
        var caster = gameObject.DrawnPosition;
        if (GroundProbe.SlopeBelow(caster + new Vector2(0, RayLift), RayLength) is not var (point, angle))
        {
            // The sprite turns transparent but stays switched on if it was, so active still holds.
            sprite.Tint = Color.Clear;
            return;
        }

        (shadow.Position, shadow.Rotation) = (point, angle);
        // At height 0 alpha is 0.6, at 9 it is 0.3, and from 18 up the shadow is invisible.
        var alpha = AlphaOnGround - ((caster.Y - point.Y) / FadeHeight);
        sprite.Tint = Color.Black.WithAlpha(Maths.Clamp01(alpha));
        if (shadowType == Shadow.ShadowType.SmartSize && gameObject.Get<Drawable>() is { } picture)
        {
            // With size 1 the depth is 4.8 on the ground and 2.4 at height 18.
            shadow.LocalScale = new Vector2(picture.Bounds.Width, (alpha + AlphaOnGround) * size * SmartDepth);
        }

        if (!active)
        {
            Enable();
        }
    }

    private void Enable()
    {
        active = true;
        shadow.SetActive(true);
        if (shadowType == Shadow.ShadowType.FixedSize)
        {
            shadow.LocalScale = new Vector2(FixedScale * size);
        }
    }
}
