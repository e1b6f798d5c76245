namespace Skidfray.Party.Driving.Car;

/// <summary>The four upgrades of a car, in the garage's order, and the words that key their levels.</summary>
public static class Upgrades
{
    public const string Engine = "Engine";
    public const string Suspension = "Suspension";
    public const string Speed = "Speed";
    public const string Fuel = "Fuel";

    /// <summary>Item 0 engine, 1 suspension, 2 tyres, 3 fuel tank.</summary>
    public static IReadOnlyList<string> Words { get; } = [Engine, Suspension, Speed, Fuel];
}
