/*
 * Follows boxes of stars from their timed arrival to the stars that burst from them. The
 * controller takes a point out of Points when it puts a box there, and the box carries that
 * point's name; taking the box gives the point back by the same name. The tests count boxes and
 * free points together, because each live box should account for one missing point.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Ninja;

namespace Skidfray.Tests.PartyArena;

/// <summary>The boxes of stars: when they come, where, how they are taken and what they hold.</summary>
public class NinjaBoxTests
{
    private static NinjaGameController Match => Camera.Main!.Object.Get<NinjaGameController>()!;

    private static NinjaScript Ninja(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<NinjaScript>()!;

    private static List<SceneObject> Boxes => Stage.FindAllByTag(NinjaTeams.BoxTag).Where(box => box.Exists()).ToList();

    private static GameDriver Dojo(int humans = 2) =>
        new(PartyGames.Ninja, new DriverOptions { Seed = 1 }, prepare: () =>
        {
            PhysicsSettings.SecondGravity = NinjaArena.Floating;
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, 0);
        });

    [Fact]
    public void ABoxComesEveryFewSecondsOnAFreePointNamedAfterItUpToThree()
    {
        using var game = Dojo();
        // The delay runs from the start of play, about 1.2 seconds in, so this stops just short of
        // the first box and the next wait crosses it.
        game.Wait(1.2f + NinjaGameController.BoxEvery - 0.1f);
        Assert.Empty(Boxes);
        game.Wait(0.2f);
        var first = Assert.Single(Boxes);
        Assert.DoesNotContain(Match.Points, point => point.Name == first.Name);
        // Points holds only the free places while SpawnPosition keeps all of them, so the box's
        // place is looked up in the latter.
        Assert.Equal(Match.SpawnPosition.Single(point => point.Name == first.Name).Position, first.Position);

        // Four more intervals would bring five boxes if there were no limit.
        game.Wait(NinjaGameController.BoxEvery * 4);
        Assert.Equal(NinjaGameController.MostBoxes, Boxes.Count);
        Assert.Equal(NinjaGameController.MostBoxes, Boxes.Select(box => box.Name).Distinct().Count());
        Assert.Equal(Match.SpawnPosition.Length - NinjaGameController.MostBoxes, Match.Points.Count);
    }

    [Fact]
    public void WithEveryPointTakenADueBoxStillCountsButNoneAppears()
    {
        using var game = Dojo();
        game.Frames(2);
        // Emptying the list stands for all places being taken. The due box still raises
        // RocketBoxCount to 1, though nothing is placed.
        Match.Points.Clear();
        game.Wait(1.2f + NinjaGameController.BoxEvery + 0.1f);
        Assert.Equal(1, Match.RocketBoxCount);
        Assert.Empty(Boxes);
    }

    [Fact]
    public void TwoHeadsOnABoxInOneStepTakeItOnceAndFreeExactlyItsPoint()
    {
        using var game = Dojo();
        game.Wait(1.2f + NinjaGameController.BoxEvery + 0.1f);
        var box = Assert.Single(Boxes);
        var free = Match.Points.Count;
        foreach (var seat in new[] { Seat.Red, Seat.Blue })
        {
            var ninja = Ninja(seat);
            // Shifts the whole ninja so that its head ends 0.95 beside the box. With the head at
            // (2, 1) and the box at (5, 0), Red moves by (2.05, -1) and its head lands at (4.05,
            // 0).
            ninja.Object.Position += box.Position + new Vector2(seat == Seat.Red ? -0.95f : 0.95f, 0) - ninja.Head!.Position;
        }

        game.Frames(2);
        Assert.False(box.Exists());
        Assert.Equal(0, Match.RocketBoxCount);
        Assert.Equal(free + 1, Match.Points.Count);
        Assert.Single(Match.Points, point => point.Name == box.Name);
        Assert.Single(Stage.Objects, thing => thing.Name == "StarRing");
        Assert.Single(Stage.Objects, thing => thing.Name == "BoxSpark" && thing.Exists());

        // Asks again for a point that is already free. It must not be listed twice, or two boxes
        // could share one place.
        Match.AddNewName = box.Name;
        Match.AddPoint();
        Assert.Equal(free + 1, Match.Points.Count);
    }

    [Fact]
    public void TheStarsFlyOutThroughTheirThrowerAndBurstOnWhatTheyMeet()
    {
        using var game = Dojo();
        game.Wait(1.5f);
        var (red, blue) = (Ninja(Seat.Red), Ninja(Seat.Blue));
        // Puts Blue's head 4.5 units from Red's at 22.5 degrees, in the path of a star, while
        // Red's head stays at the ring's centre.
        blue.Object.Position += red.Head!.Position + (Angles.Direction(22.5f) * 4.5f) - blue.Head!.Position;
        var ring = NinjaBoxes.StarRing(Seat.Red);
        ring.Position = red.Head.Position;
        game.Frames(2);
        var stars = Stage.FindAll<ShurikanScript>();
        Assert.Equal(NinjaBoxes.StarsInRing, stars.Count);
        // A positive dot product means that a star moves away from the head it started around,
        // whatever its angle.
        Assert.All(stars, star => Assert.True(Vector2.Dot(star.rb!.Velocity, star.Object.Position - red.Head.Position) > 0, $"{star.rb.Velocity} at {star.Object.Position} from {red.Head.Position}"));

        game.Wait(0.5f);
        Assert.Equal(NinjaScript.FullHealth, red.Health);
        Assert.True(blue.Health < NinjaScript.FullHealth, "a star that meets a rival hurts him as a hazard does");
        Assert.Empty(Stage.FindAll<ShurikanScript>());
        Assert.Contains(Stage.Objects, thing => thing.Name == "SmallExplosion");
    }
}
