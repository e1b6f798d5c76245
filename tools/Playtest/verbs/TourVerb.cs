/*
 * Builds the tour command, which walks the legs that --only selects, counts the pictures taken on
 * the way and succeeds when there is at least one.
 */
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
            var pictures = 0;
            // Without --only the prefix is empty, so each leg matches.
            var legs = TourLeg.All.Where(leg => leg.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            TourLeg.Walk(legs, options with
            {
                TakePicture = (game, name) =>
                {
                    // Saving comes first, so a picture whose saving throws is not counted.
                    options.TakePicture!(game, name);
                    pictures++;
                },
            });

            return (pictures > 0, new { pictures });
        });
        command.Add(only);
        return command;
    }
}
