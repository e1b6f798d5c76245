namespace Skidfray.Devtools.RaceHarness;

/// <summary>The harness's stand-in car: a block that tilts, burns turbo and counts bombs.</summary>
public sealed class GUI_test_car_controller : Component
{
    public SceneObject body = null!;
    public float turboBarel = 1;
    public int bombBarel = 5;

    /// <summary>Degrees per second of a tilt.</summary>
    public int rotPower = 150;

    /// <summary>Fill burnt in each frame that turbo is held.</summary>
    public float turboDelta = 0.005f;

    public void Rotate(float direction) => body.Require<Body>().AngularVelocity = direction * rotPower;

    /// <summary>The fill is clamped only before it is used, so one frame may leave it a little below zero.</summary>
    public void Turbo(bool held)
    {
        turboBarel = Math.Clamp(turboBarel, 0, 1);
        ShowTurbo();
        turboBarel = turboBarel > 0.001f ? turboBarel - turboDelta : 0;
    }

    public void Fire()
    {
        if (bombBarel > 0)
        {
            bombBarel--;
        }
    }

    public void Set(float direction, bool turbo)
    {
        Rotate(MathF.Abs(direction) >= 1 ? -MathF.Sign(direction) : 0);
        if (turbo)
        {
            Turbo(turbo);
        }
    }

    /// <summary>The body turns a deeper blue the fuller the tank.</summary>
    public void ShowTurbo() => body.Require<SpriteView>().Tint = new Color(0, 0, turboBarel, 1);
}
