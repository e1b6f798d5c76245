/*
 * Checks the level data and the rules worked out from it, without driving a car. The first tests
 * read the level files themselves for order, sprites, constructions, teaching order and a faithful
 * XML round trip. The later ones set Progress or RaceLogic by hand and ask EndlessLevelInfo for
 * missions and wins, or feed small made-up pieces to EndlessTrack. The driver field provides the
 * empty scene they run in and is disposed after each test.
 */
using Skidfray.Level;
using Skidfray.Level.Endless;
using Skidfray.Level.Records;
using Skidfray.Level.Streaming;
using Skidfray.Level.Worlds;
using Skidfray.Race;

namespace Skidfray.Tests.Level;

public sealed class LevelContentTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLevelFileReadsAndFindsItsSpritesAndConstructions()
    {
        // Packs and numbers without a file are skipped, so the check for a non-empty list below
        // keeps the rest from passing on nothing.
        var levels = (
            from pack in Enumerable.Range(1, 8)
            from number in Enumerable.Range(0, 10)
            where Resources.Text(LevelFiles.NameOf(pack, number)) is not null
            select LevelFiles.Read(pack, number)!).ToList();

        Assert.NotEmpty(levels);
        foreach (var level in levels)
        {
            IEnumerable<IPlacedNode>[] lists =
                [level.l_ground, level.l_static, level.l_dynamic, level.l_colletible, level.l_construction, level.l_ai];
            // Order is a stable sort: nodes that compare as equal keep their places, so only a
            // node that is truly out of order fails.
            Assert.All(lists, list => Assert.Equal(list.Order(new PositionComparer()), list));
            Assert.All(level.l_static, node => Assert.NotNull(SpriteCollections.Find(node.sprite)));
            Assert.All(level.l_dynamic, node => Assert.NotNull(SpriteCollections.Find(node.sprite)));
            Assert.All(level.l_colletible, node => Assert.InRange(node.sprite!.color.A, 0.1f, 0.99f));
        }

        // Many levels share a construction, so each path and name is made only once.
        var constructions = levels.SelectMany(level => level.l_construction).Select(node => node.path + node.name).Distinct();
        Assert.All(constructions, name => Assert.NotNull(ConstructionPlan.FindTemplate(name)?.Make()));
        // One frame lets the constructions just made go through an update as well.
        game.Frames();
    }

    [Fact]
    public void TheFirstLevelTeachesTiltThenTurboThenBombs()
    {
        const float TiltHint = 130;
        var pickups = LevelFiles.Read(1, 1)!.l_colletible;

        // First finds the nearest pickup of its kind because the list is sorted by position. The
        // nitro must lie between the tilt hint and the first rocket.
        var nitro = pickups.First(node => node.type == RaceLogic.enItem.Nitro).X;
        Assert.InRange(nitro, TiltHint, pickups.First(node => node.type == RaceLogic.enItem.Rocket).X);
    }

    [Fact]
    public void AFileKeepsItsDefaultsAndACopyIsItsOwn()
    {
        // A missing element leaves the default of one in place, while an empty element replaces it
        // with zero.
        Assert.Equal(Vector2.One, XML.Deserialize<LevelNode>("<LevelNode />")!.startPosition);
        Assert.Equal(Vector2.Zero, XML.Deserialize<LevelNode>("<LevelNode><startPosition /></LevelNode>")!.startPosition);

        // This local hides the driver field of the same name for the rest of the method.
        var game = new GameNode { packs = [new PackNode { levels = [LevelFiles.Read(1, 1)!] }] };
        var before = XML.Serialize(game);
        var copy = game.Clone();
        Assert.Equal(before, XML.Serialize(copy));

        // The copy is changed at two depths, in a node and in an entry of that node's own list. A
        // copy that shared either with the source would change the source's XML.
        var crate = copy.packs[0].levels[0].l_dynamic[0];
        crate.Shift(Vector2.One);
        crate.scrapList[0].num++;
        Assert.Equal(before, XML.Serialize(game));
    }

    [Fact]
    public void EveryStageOfTheCampaignOffersEveryMission()
    {
        const int FirstWithMissions = 7;
        var shop = Progress.shop;
        var lastDistance = 0;
        for (var number = 1; number <= 36; number++)
        {
            // Stages run through nine levels a pack: 9 is pack 1 level 9, 10 is pack 2 level 1,
            // and 36 is pack 4 level 9.
            Progress.levels.Pack(((number - 1) / 9) + 1).Level(((number - 1) % 9) + 1).isOpen = true;
            // Skip leaves out the lowest value of the enum. The filter looks at the stage and not
            // at the type, so stages 1 to 6 are opened but asked for no mission.
            foreach (var type in Enum.GetValues<Progress.MissionType>().Skip(1).Where(_ => number >= FirstWithMissions))
            {
                (shop.ActiveMissionType, shop.MissionNumToAnd, shop.MissionReward) = (type, 0, 0);
                // The answer is written into Progress.shop. Number and reward were zeroed just
                // before, so positive values must come from this call and not from the previous
                // mission.
                EndlessLevelInfo.instance.GetMissionInfo();
                Assert.True(shop is { MissionNumToAnd: > 0, MissionReward: > 0 }, $"{type} at level {number}");
                if (type == Progress.MissionType.Distance)
                {
                    // Each stage must ask for a longer distance than the one before, up to 6000
                    // units.
                    Assert.InRange(shop.MissionNumToAnd, lastDistance + 1, 40 * 150);
                    lastDistance = shop.MissionNumToAnd;
                }
            }
        }
    }

    /// <summary>
    /// With a counter of 3, a target of 3 is met and one of 4 is not. Back flips do not count
    /// towards front flips, and without a mission even a target of -1 wins nothing.
    /// </summary>
    [Theory]
    [InlineData(Progress.MissionType.FlipBack, 3, true)]
    [InlineData(Progress.MissionType.FlipBack, 4, false)]
    [InlineData(Progress.MissionType.FlipFront, 3, false)]
    [InlineData(Progress.MissionType.None, -1, false)]
    public void AMissionIsWonByItsOwnCounter(Progress.MissionType type, int target, bool won)
    {
        RaceLogic.instance.MissionBackFlip = 3;
        (Progress.shop.ActiveMissionType, Progress.shop.MissionNumToAnd) = (type, target);

        Assert.Equal(won, EndlessLevelInfo.instance.WinCurrentMission());
    }

    [Fact]
    public void EndlessEnemiesStandOnSegmentsAndChangeByPhase()
    {
        var track = new LevelNode { l_ground = [Flat(-10)], levelOffset = new(-10, 0), levelLength = 10, l_ai = [new()] };
        var assembly = new EndlessTrack(track, [50, 999], [25, 40], [new() { tcarTupe = [1] }, new() { tcarTupe = [3] }]);
        for (var i = 0; i < 7; i++)
        {
            // Each piece runs from 5 to 25 in its own coordinates and is shifted to begin where
            // the track ends, so the seven cover 0 to 140 with a segment starting every ten units.
            assembly.Append(new() { l_ground = [Flat(5), Flat(15)], levelOffset = new(5, 0), levelLength = 20, finishPosition = 25 });
        }

        // Every 25 units a car is due and stands on the next segment start: 0, 25, 50, 75 and 100
        // become 0, 30, 50, 80 and 100. The last one already has the second phase's type.
        Assert.Equal([(0, 1), (30, 1), (50, 1), (80, 1), (100, 3)], track.l_ai.Select(car => ((int)car.X, car.type)));
        // The last piece begins at 120, and its finish lies 25 - 5 = 20 units into it.
        Assert.Equal(140, track.finishPosition);

        static GroundObjectNode Flat(float x) => new() { position = new(x, 0), P4 = new(10, 0) };
    }
}
