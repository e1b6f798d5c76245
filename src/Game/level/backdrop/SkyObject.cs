using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Level.Backdrop;

/// <summary>Lets a flying thing bob and sway, and mends it for its next flight.</summary>
public sealed class SkyObject : Component
{
    private const float BobHeight = 0.35f;
    private const float BobRate = 1.6f;
    private const float SwayRate = 1.1f;

    public SceneObject picture = null!;
    public float swayDegrees;
    private float phase;

    protected override void OnEnable() => phase = Dice.Range(0f, MathF.Tau);

    protected override void OnFrame()
    {
        picture.LocalPosition = new Vector2(0, BobHeight * MathF.Sin((Clock.Time * BobRate) + phase));
        picture.LocalRotation = swayDegrees * MathF.Sin((Clock.Time * SwayRate) + phase);
    }

    // An obstacle that is switched on with no health left counts as indestructible.
    protected override void OnDisable()
    {
        Object.Require<ObjectActor>().Health = SpaceTrashGenerator.TrashHealth;
        Object.Rotation = 0;
    }
}
