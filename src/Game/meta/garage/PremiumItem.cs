namespace Skidfray.Meta.Garage;

/// <summary>The values index a car record's premium arrays, except the harvester's.</summary>
public enum PremiumItem
{
    Tank,
    Antigravs,
    Megaturbo,
    Supergun,

    /// <summary>The set of the four above.</summary>
    Supertank,
    Harvester,
}
