/*
 * Keeps an enemy's health line scaled and tinted to its share of health. The car calls Reset as
 * each life begins, and ChangeLabelValue when its health changes while it is enabled. The late
 * frame then places the bar and lets the loss line shrink down to the health line.
 */
namespace Skidfray.Vehicles.Enemies;

/// <summary>The bar that floats, level, over an enemy car. What a hit took lingers in white for a moment.</summary>
public sealed class EnemyHealthBar : Component
{
    public const string TemplateName = "AIHealthBar";

    private const float Clearance = 1;
    private const float BossScale = 1.5f;
    private const float LossDrainPerSecond = 0.9f;

    private static readonly Color[] StageColors = [Color.Hex(0x72D13A), Color.Hex(0xFFD12E), Color.Hex(0xF5483F)];

    public SpriteView _healthLine = null!;
    public SceneObject Loss = null!;
    public SceneObject BossMark = null!;

    private Vector2 yOffset;

    /// <summary>Fits it to a car that begins a new life.</summary>
    public void Reset(Car2DAIController car)
    {
        yOffset = new Vector2(0, (car.BodySprite?.Sprite?.SizeInUnits.Y ?? 0) + Clearance);
        Object.LocalScale = new Vector2(car.IsBoss ? BossScale : 1);
        BossMark.SetActive(car.IsBoss);
        Loss.LocalScale = Vector2.One;
        ChangeLabelValue(1);
    }

    public void ChangeLabelValue(float fraction)
    {
        _healthLine.Object.LocalScale = new Vector2(fraction, 1);
        _healthLine.Tint = StageColors[Car2DAIController.GetDegreeDamage(fraction * 100)];
    }

    protected override void OnLateFrame()
    {
        // Set in world space each frame, so the car's tilt neither swings the offset round nor
        // turns the bar.
        Object.Position = (Object.Parent?.Position ?? Vector2.Zero) + yOffset;
        Object.Rotation = 0;

        var drained = Loss.LocalScale.X - (LossDrainPerSecond * Clock.FrameTime);
        // A hit from 1 to 0.4 drains in about 0.67 seconds; a rise in health lifts the loss line
        // at once.
        Loss.LocalScale = new Vector2(MathF.Max(drained, _healthLine.Object.LocalScale.X), 1);
    }
}
