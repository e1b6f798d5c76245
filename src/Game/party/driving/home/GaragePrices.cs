namespace Skidfray.Party.Driving.Home;

/// <summary>
/// What the home screen and the older menus charge, in coins: maps by number, and each upgrade's next level by its current
/// one. Read from "driving/garage".
/// </summary>
[ReadFrom("driving/garage")]
public sealed record GaragePrices
{
    public required int[] Maps { get; init; }

    public required int[] Engine { get; init; }

    public required int[] Suspension { get; init; }

    public required int[] Speed { get; init; }

    public required int[] Fuel { get; init; }

    private const string Name = "driving/garage";

    public static GaragePrices Current => Resources.Json<GaragePrices>(Name);

    /// <summary>Parses the prices ahead into the content, on any thread.</summary>
    /// <returns>The prices that a game on that content reads.</returns>
    public static GaragePrices ReadAhead(ContentLibrary content) => Resources.ReadAhead<GaragePrices>(content, Name);

    /// <summary>In the garage's order: engine, suspension, tyres, fuel.</summary>
    public IReadOnlyList<int[]> Upgrades => [Engine, Suspension, Speed, Fuel];
}
