using Skidfray.Playtest.Tour;

namespace Skidfray.Tests;

public class TourTests
{
    public static TheoryData<string> Legs => [.. TourLeg.All.Select(leg => leg.Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryLegOfTheTourCanBeWalked(string leg)
    {
        var blank = new List<string>();

        TourLeg.All.Single(candidate => candidate.Name == leg).Walk(new DriverOptions
        {
            TakePicture = (game, name) => blank.AddRange(game.DrawList.Commands.IsEmpty ? [name] : []),
        });

        Assert.Empty(blank);
    }
}
