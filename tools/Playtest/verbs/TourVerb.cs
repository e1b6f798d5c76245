using System.CommandLine;
using Skidfray.Playtest.Tour;

namespace Skidfray.Playtest.Verbs;

internal static class TourVerb
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Walk only the legs whose name begins like this." };
        var command = Verb.Create("tour", "Takes a picture of every screen.", (given, options) =>
        {
            // Each leg begins from the save that was given, or from a new one, never from what an earlier leg left in it: one
            // leg's choice of language would otherwise change the texts that the next one looks for.
            var saved = options.Preferences?.Entries;
            var pictures = 0;
            foreach (var leg in TourLeg.All.Where(leg => leg.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase)))
            {
                leg.Walk(options with
                {
                    Preferences = saved is null ? null : new PreferenceStore(saved),
                    TakePicture = (game, name) =>
                    {
                        options.TakePicture!(game, $"{leg.Name}-{name}");
                        pictures++;
                    },
                });
            }

            return (pictures > 0, new { pictures });
        });
        command.Add(only);
        return command;
    }
}
