/*
 * Walks each leg of the tour as its own test case and checks that legs do not affect each other
 * through the save.
 */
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

        // A picture taken while the draw list has no commands is noted by name, so a failure tells
        // which pictures were blank.
        TourLeg.All.Single(candidate => candidate.Name == leg).Walk(new DriverOptions
        {
            TakePicture = (game, name) => blank.AddRange(game.DrawList.Commands.IsEmpty ? [name] : []),
        });

        Assert.Empty(blank);
    }

    [Fact]
    public void EveryLegBeginsFromTheSaveAsItWasGiven()
    {
        var given = new PreferenceStore([new("language", "en")]);
        var found = new List<string>();

        // The first leg changes the language to "zh", yet the second still finds "en" and the
        // given store keeps it. What a leg writes must stay with that leg.
        TourLeg.Walk([new Relabels(found), new Relabels(found)], new DriverOptions { Preferences = given });

        Assert.Equal(["en", "en"], found);
        Assert.Equal("en", given.Entries["language"]);
    }

    // Notes the language that it finds in the save and chooses another.
    private sealed class Relabels(List<string> found) : TourLeg
    {
        public override void Walk(DriverOptions options)
        {
            using var game = new GameDriver(GameDriver.EmptyScene, options);
            found.Add(Prefs.GetString("language"));
            Prefs.SetString("language", "zh");
        }
    }
}
