namespace Skidfray.Playtest.Tour;

/// <summary>A walk through one feature's screens, with a <see cref="GameDriver.Shot"/> of each. Every subclass is part of the tour.</summary>
public abstract class TourLeg
{
    public static IReadOnlyList<TourLeg> All { get; } =
    [
        .. typeof(TourLeg).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourLeg)) && !type.IsAbstract)
            .Select(type => (TourLeg)Activator.CreateInstance(type)!)
            .OrderBy(leg => leg.Name, StringComparer.Ordinal),
    ];

    public string Name => GetType().Name.Replace("Leg", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>Boots a <see cref="GameDriver"/> with these options and walks.</summary>
    public abstract void Walk(DriverOptions options);
}
