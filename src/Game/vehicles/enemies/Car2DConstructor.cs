using System.Globalization;

namespace Skidfray.Vehicles.Enemies;

/// <summary>
/// Turns the template that a world's four enemies share into one of them. It knows the parts by the digit in their names:
/// bodies 1 to 4 face right and 5 to 8 left, and a wheel carries the digit of its type.
/// </summary>
public sealed class Car2DConstructor : Component
{
    private const int Types = EnemyDesign.TypesPerWorld;

    /// <summary>The car faces right.</summary>
    public bool isAhead = true;
    public bool Inited;
    public int carType = 1;
    public int location = 1;

    // Slot 0 of each table stays empty, so that a digit is its own index.
    public SceneObject[] bodiesForLocation = new SceneObject[(2 * Types) + 1];
    public List<SceneObject>?[] wheelsForLocations = new List<SceneObject>?[Types + 1];

    /// <summary>Where each wheel was found, with the sign of the car's facing at that time in z.</summary>
    public List<Vector3>?[] wheelsPosForLocations = new List<Vector3>?[Types + 1];

    public SceneObject ShownBody => BodyFacing(isAhead);

    private int FacingSign => isAhead ? 1 : -1;

    public SceneObject BodyFacing(bool right) => bodiesForLocation[right ? carType : carType + Types];

    public void SetCar(int type)
    {
        carType = type;
        FindCar();
        SetBody(type);
        SetWheel(type);
    }

    public void FindCar()
    {
        if (!Inited)
        {
            FindWheels();
            FindBodies();
            Inited = true;
        }
    }

    public void FindWheels()
    {
        var wheels = Object.Tree().Where(part => part.Get<Body>() is not null && part.Get<CircleCollider>() is not null).ToList();
        for (var type = 1; type <= Types; type++)
        {
            foreach (var wheel in wheels.Where(wheel => IsNumbered(wheel, type)))
            {
                (wheelsForLocations[type] ??= []).Add(wheel);
                (wheelsPosForLocations[type] ??= []).Add(new Vector3(wheel.LocalPosition, FacingSign));
            }
        }
    }

    public void FindBodies()
    {
        var parts = Object.Children.SelectMany(child => child.Children.Prepend(child)).ToList();
        for (var variant = 1; variant < bodiesForLocation.Length; variant++)
        {
            bodiesForLocation[variant] = parts.FindLast(part => IsNumbered(part, variant)) ?? Object.AddChild(Digit(variant));
        }
    }

    public void SetBody(int type)
    {
        foreach (var body in bodiesForLocation.AsSpan(1))
        {
            body.SetActive(false);
        }

        bodiesForLocation[type].SetActive(true);
        SwapBody();
    }

    public void SetWheel(int type)
    {
        foreach (var wheel in wheelsForLocations.SelectMany(set => set ?? []))
        {
            wheel.Require<Body>().Kind = BodyKind.Kinematic;
            wheel.SetActive(false);
        }

        foreach (var (wheel, found) in (wheelsForLocations[type] ?? []).Zip(wheelsPosForLocations[type] ?? []))
        {
            wheel.LocalPosition = new Vector2(found.X * found.Z * FacingSign, found.Y);
            wheel.Require<Body>().Kind = BodyKind.Dynamic;
            wheel.SetActive(true);
        }
    }

    /// <summary>Shows the body for <see cref="isAhead"/> and hides the other.</summary>
    public void SwapBody()
    {
        BodyFacing(isAhead).SetActive(true);
        BodyFacing(!isAhead).SetActive(false);
    }

    public void Turn(bool forward)
    {
        if (isAhead != forward)
        {
            isAhead = forward;
            SwapBody();
        }
    }

    private static bool IsNumbered(SceneObject part, int number) => part.Name.Contains(Digit(number), StringComparison.Ordinal);

    private static string Digit(int number) => number.ToString(CultureInfo.InvariantCulture);
}
