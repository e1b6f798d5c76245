namespace Skidfray.Vehicles.Player.Looks;

/// <summary>Draws a wheel where its body is, with the struts that hold it, and raises dust where it meets the ground.</summary>
public sealed class WheelView : Component, IContactEnterListener, IContactStayListener
{
    private const float HardLanding = 4;
    private const int LandingPuffs = 5;
    private const float DustySpeed = 6;
    private const float DustChance = 0.3f;

    /// <summary>The picture's place in the car's skin. It does not turn, so that the light on the tyre stands still.</summary>
    public SceneObject Axle { get; set; } = null!;

    public SceneObject Tyre { get; set; } = null!;

    /// <summary>Pictures one unit long that are stretched from where they stand to the axle.</summary>
    public List<SceneObject> Struts { get; } = [];

    public ParticleEmitter? Dust { get; set; }

    public void OnContactEnter(Contact contact)
    {
        if (IsGround(contact) && MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal)) > HardLanding)
        {
            Dust?.Emit(LandingPuffs);
        }
    }

    public void OnContactStay(Contact contact)
    {
        if (IsGround(contact) && contact.Own.Body?.Velocity.Length() > DustySpeed && Dice.Chance(DustChance))
        {
            Dust?.Emit(1);
        }
    }

    protected override void OnLateFrame()
    {
        if (!Matrix3x2.Invert(Object.Parent!.DrawnMatrix, out var toCar))
        {
            return;
        }

        var pose = Object.DrawnMatrix * toCar;
        Axle.LocalPosition = pose.Translation;
        Tyre.LocalRotation = Angles.Of(new Vector2(pose.M11, pose.M12));
        foreach (var strut in Struts)
        {
            var reach = pose.Translation - strut.LocalPosition;
            strut.LocalRotation = Angles.Of(reach);
            strut.LocalScale = new Vector2(reach.Length(), 1);
        }
    }

    private static bool IsGround(Contact contact) => contact.Other.Object.Layer == Layers.Ground;
}
