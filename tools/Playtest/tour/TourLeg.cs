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

    /// <summary>
    /// Walks legs one after another, naming each picture after its leg. Each leg begins from the save that was given, as it
    /// was, or from a new one, never from what an earlier leg left in it: one leg's choice of language would otherwise change
    /// the texts that the next one looks for.
    /// </summary>
    public static void Walk(IEnumerable<TourLeg> legs, DriverOptions options)
    {
        var saved = options.Preferences?.Entries;
        foreach (var leg in legs)
        {
            leg.Walk(options with
            {
                Preferences = saved is null ? null : new PreferenceStore(saved),
                TakePicture = options.TakePicture is { } take ? (game, name) => take(game, $"{leg.Name}-{name}") : null,
            });
        }
    }

    /// <summary>Boots a <see cref="GameDriver"/> with these options and walks.</summary>
    public abstract void Walk(DriverOptions options);
}
