/*
 * Checks the rules of the bomb round one at a time: seating, the order and fuses of the waves, the
 * timing of a group, being caught, ties, and how bots and humans walk. Tests open a game through
 * Bomb, then set controller fields or put their own blasts and safe spots on the stage, so that
 * the outcome does not hang on the waves the round would drop. Match and Stickman search the
 * running game on every call. The time waited before a test acts matters, because stickmen only
 * walk once the round has started.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Bomb;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

public class BombTests
{
    private static BombGameController Match => Camera.Main!.Object.Get<BombGameController>()!;

    private static BombPlayer Stickman(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<BombPlayer>()!;

    /// <summary>
    /// Also used by the whole-round tests, which pass their own seeds; the fixed default keeps the
    /// tests here repeatable.
    /// </summary>
    public static GameDriver Bomb(int humans, bool bots = true, bool cup = false, int seed = 1) =>
        SeatedGame.Open(PartyGames.Bomb, humans, bots, cup, seed: seed);

    [Theory]
    [MemberData(nameof(SeatedGame.Seatings), MemberType = typeof(SeatedGame))]
    public void TheSeatsFillFromTheMenuAndTheEmptyOnesAreBots(int humans, bool bots, string active, string botSeats)
    {
        using var game = Bomb(humans, bots);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            var stickman = Stage.Find(Seat.ObjectName(seat));
            Assert.Equal(active.Contains(letter), stickman is not null);
            // An empty seat has no stickman at all, so the null-conditional result compares as
            // false and counts as no bot.
            Assert.Equal(botSeats.Contains(letter), stickman?.Get<BombPlayer>()!.IsAIPlayer == true);
        }

        Assert.Equal(active.Length, Match.ListNumber);
    }

    [Fact]
    public void TheFirstGroupComesFirstThenTheShuffledOnesOverAndOverEachFuseShorter()
    {
        using var game = Bomb(4);
        List<string> dropped = [];
        // Builds a factory that notes its name when it is called, so the order of the calls can be
        // read back from the list.
        Func<SceneObject> Named(string name) => () =>
        {
            dropped.Add(name);
            var group = new SceneObject(name);
            group.Add<HazardGroupScript>();
            return group;
        };

        Match.hazard0 = Named("first");
        Match.Hazards = [Named("a"), Named("b"), Named("c")];
        Match.Shuffle();
        // The shuffled list holds factories, which can only be told apart by calling them and
        // reading the name just noted. Sorting makes the check independent of the shuffle, and the
        // notes are cleared afterwards so that only real waves are counted below.
        Assert.Equal(["a", "b", "c"], Match.someList.Select(make => { make(); return dropped[^1]; }).Order());
        dropped.Clear();
        List<float> fuses = [];
        // Fuses start at 2.85 and lose 0.15 a wave, so the twentieth is about 0 and the
        // twenty-second about -0.3.
        for (var wave = 0; wave < 22; wave++)
        {
            fuses.Add(Match.DropGroup()!.Get<HazardGroupScript>()!.MyLifeTime);
        }

        Assert.Equal("first", dropped[0]);
        // The second pass repeats the order of the first: the list is shuffled once, not again for
        // every pass.
        Assert.Equal(dropped.Skip(1).Take(3), dropped.Skip(4).Take(3));
        Assert.Equal(["a", "b", "c"], dropped.Skip(1).Take(3).Order());
        Assert.DoesNotContain("first", dropped.Skip(1));
        Assert.Equal([2.85f, 2.7f, 2.55f], fuses.Take(3).Select(fuse => MathF.Round(fuse, 3)));
        Assert.True(fuses[^1] < 0, "the fuse has no lower limit");
    }

    [Fact]
    public void AGroupWarnsASecondBeforeItsFuseEndsBlowsAtTheEndAndGoesHalfASecondLater()
    {
        using var game = Bomb(4);
        game.Frames(2);
        // The drop takes 0.15 off first, so this group's fuse is 2 seconds: the warning is due at
        // 1, the blast at 2 and the removal at 2.5. The waits below look at 0.9, 1.1, 2.25 and
        // 2.55.
        Match.spawnWait = 2.15f;
        var group = Match.DropGroup()!;
        var bombs = group.Get<HazardGroupScript>()!.Hazard;
        Assert.NotEmpty(bombs);
        game.Wait(0.9f);
        Assert.DoesNotContain(Speakers.Playing, sound => sound.Clip.Name == "party_warning");
        game.Wait(0.2f);
        Assert.Contains(Speakers.Playing, sound => sound.Clip.Name == "party_warning");
        Assert.All(bombs, bomb => Assert.True(bomb.Object.Exists()));

        game.Wait(1.15f);
        Assert.All(bombs, bomb => Assert.False(bomb.Object.Exists()));
        Assert.Equal(bombs.Count, Stage.Objects.Count(thing => thing.Name == "Explosion" && thing.Exists()));
        Assert.True(group.Exists());
        game.Wait(0.3f);
        Assert.False(group.Exists());
    }

    [Fact]
    public void ACaughtStickmanIsOutOnceEvenUnderTwoBlastsAndIsListedOutsideACupToo()
    {
        using var game = Bomb(4);
        game.Wait(1.5f);
        var blue = Stickman(Seat.Blue);
        // Two circles of radius 1, centred 0.4 to either side, both cover Blue in the same step.
        // Counting Blue twice would list the name twice and bring ListNumber down to 2.
        foreach (var offset in new[] { -0.4f, 0.4f })
        {
            var blast = new SceneObject("TestBlast") { Tag = BombPlayer.BlastTag, Position = blue.Object.Position + new Vector2(offset, 0) };
            blast.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (1, true));
        }

        game.Frames(3);
        Assert.False(blue.Object.Exists());
        Assert.Equal(["PlayerBlue"], Match.Names);
        Assert.Single(Stage.Objects, thing => thing.Name == "Remains" && thing.Exists());
        Assert.Equal(3, Match.ListNumber);
    }

    [Fact]
    public void TheLastTwoCaughtByOneBlastTie()
    {
        using var game = Bomb(2, bots: false, cup: true);
        game.Wait(1.5f);
        // Standing equally far from the middle, neither is reached a step before the other, which
        // would make the survivor a winner.
        var (red, blue) = (Stickman(Seat.Red), Stickman(Seat.Blue));
        (red.Object.Position, blue.Object.Position) = (new Vector2(-0.6f, 0), new Vector2(0.6f, 0));
        var blast = new SceneObject("TestBlast") { Tag = BombPlayer.BlastTag };
        blast.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (1, true));
        game.Frames(3);
        Assert.True(Match.IsGameOver);
        Assert.True(Match.GameOverTie!.IsActive);
        // A tie in a cup leaves both seats with a count of zero.
        Assert.Equal([0, 0], new[] { CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Blue) });
    }

    [Fact]
    public void ABotStandsOnTheNearestSafeSpotAndWalksAgainOnlyAMomentAfterItsStop()
    {
        using var game = Bomb(2, bots: true);
        game.Frames(2);
        // Puts the first wave far off, so that no other safe spot or blast draws the bot away. It
        // has to be set before the round starts.
        Match.startWait = 100;
        game.Wait(1.3f);
        var green = Stickman(Seat.Green);
        var spot = new SceneObject("SafeSpot") { Layer = "SafeSpot", Position = green.Object.Position + new Vector2(2.5f, 0) };
        spot.Add<BoxCollider>().Size = new Vector2(0.3f);
        game.Until(() => !green.CanMove && Vector2.Distance(green.Object.Position, spot.Position) <= BombPlayer.StopWithin, "Green on the spot", 5);
        // Moved only after the bot has come to rest, so the 0.55 seconds below measure the pause
        // that follows a stop.
        spot.Position += new Vector2(0, 1.5f);
        for (var frame = 0; frame < 0.55f * Clock.FramesPerSecond; frame++)
        {
            game.Frames();
            Assert.False(green.CanMove, "it waits after its stop");
        }

        game.Wait(1.5f);
        // The looser WalkBeyond is used here because a bot at rest sets off again only past that
        // distance, not past StopWithin.
        Assert.True(Vector2.Distance(green.Object.Position, spot.Position) <= BombPlayer.WalkBeyond, "then it walks on to the spot");
    }

    [Fact]
    public void AHumanWalksWhereItsStickPointsAndKeepsItsFacingWhenLetGo()
    {
        using var game = Bomb(2, bots: false);
        game.Wait(1.3f);
        var red = Stickman(Seat.Red);
        var start = red.Object.Position;
        game.Down(Key.S);
        game.Wait(0.5f);
        game.Up(Key.S);
        // Half a second of walking covers 1.5 to 2.6 units, an average speed of 3 to 5.2 units a
        // second.
        Assert.InRange(start.Y - red.Object.Position.Y, 1.5f, 2.6f);
        // A dot product above 0.9 allows about 25 degrees off straight down.
        Assert.True(Vector2.Dot(red.Object.Up, -Vector2.UnitY) > 0.9f, "it faces the way it walked");
        var facing = red.Object.Rotation;
        game.Wait(0.5f);
        Assert.Equal(facing, red.Object.Rotation);
    }
}
