namespace Skidfray.Vehicles.Player;

/// <summary>What a driver can ask of a car.</summary>
public interface ICarControlls
{
    void Accelerate(float direction);

    /// <summary>A positive direction turns it counter-clockwise.</summary>
    void Rotate(float direction);

    void Turbo(bool Use);

    void Jump(bool Use);

    void Fire();
}
