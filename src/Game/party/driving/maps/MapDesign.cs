namespace Skidfray.Party.Driving.Maps;

/// <summary>
/// One map: the shape of its road, what lies on it, and how it looks. The road is drawn from layered waves whose height grows
/// along it, with bumps and bridges set into it. Lengths are world units.
/// </summary>
public sealed record MapDesign
{
    public required int Number { get; init; }

    public required string Name { get; init; }

    public required string English { get; init; }

    /// <summary>The folder of its pictures under "driving/maps".</summary>
    public required string Look { get; init; }

    public required int TargetDistance { get; init; }

    /// <summary>Added to the tank at each tick.</summary>
    public float FuelPerTick { get; init; } = -1;

    /// <summary>Waves as (length, height at the start, height at the finish).</summary>
    public required (float Length, float From, float To)[] Waves { get; init; }

    /// <summary>Every so many units a bump of about this height.</summary>
    public (float Every, float Height) Bumps { get; init; } = (0, 0);

    /// <summary>Where bridges begin, and how wide their gaps are.</summary>
    public (float X, float Span)[] Bridges { get; init; } = [];

    public float Friction { get; init; } = 0.9f;

    public float CoinEvery { get; init; } = 26;

    public float CanEvery { get; init; } = 340;

    public required MapColours Colours { get; init; }

    /// <summary>The props that stand along the road, drawn from "driving/maps/LOOK/props".</summary>
    public string[] Props { get; init; } = [];

    public float PropEvery { get; init; } = 14;

    public string SceneName => DrivingSave.Key("Level", Number);
}

/// <summary>
/// The flat colours of a map: sky, the lowest colours of its far and near layers, the ground's crust with its lit edge, and
/// soil that darkens downwards.
/// </summary>
public sealed record MapColours(int Sky, int Horizon, int Far, int Near, int Crust, int Edge, int Soil, int DeepSoil);
