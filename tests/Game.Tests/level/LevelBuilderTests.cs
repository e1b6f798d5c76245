/*
 * Checks how a level is built from its file and built again on a restart, including its pickups,
 * finish, backdrop and sky, and what happens when the file is missing. Most tests lay a
 * LevelFlight over an empty scene. Those that alter the level change levelNodeInput or Progress
 * first and then call Restart, which carries the change into levelNode and the Stage. Changes made
 * after the restart would not show in what is asserted.
 */
using Skidfray.Level;
using Skidfray.Level.Backdrop;
using Skidfray.Level.Records;
using Skidfray.Playtest.Tour;
using Skidfray.Race;

namespace Skidfray.Tests.Level;

public sealed class LevelBuilderTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void CollectedTicketsStayAwayAndHalvesRoundToEven()
    {
        var flight = new LevelFlight(game, 1, 1);
        var pickups = flight.Builder.levelNodeInput.l_colletible;
        // FindAll makes a new list of the same nodes, so moving a ticket here also moves it in the
        // level's input.
        var tickets = pickups.FindAll(node => node.type == RaceLogic.enItem.Ticket);
        (tickets[0].position.X, tickets[1].position.X, tickets[2].position.X) = (12.5f, 13.5f, 305);
        var count = pickups.Count;

        // Positions are rounded to the nearest whole number, halves to the even one: 12.5 gives 12
        // and is found, 13.5 gives 14 and is not matched by 13, and 305 is found. The word is
        // passed over, and the entry for the first pickup takes nothing further away, so two
        // pickups go.
        Progress.levels.Pack().Level().tickets = $"12|13|abc|305|{MathF.Round(pickups[0].X)}";
        flight.Restart();

        var left = flight.Builder.levelNode.l_colletible;
        Assert.Equal(count - 2, left.Count);
        Assert.Equal(13.5f, left.Single(node => node.type == RaceLogic.enItem.Ticket).X);
    }

    [Fact]
    public void TheNextLevelMovesTheFinishAndItsSignFindsTheGroundOutOfSight()
    {
        var flight = new LevelFlight(game, 1, 1);
        // LoadLevel takes the level before the pack, whereas LevelFiles.Read takes the pack first.
        LevelBuilder.LoadLevel(2, 1);
        var finish = Stage.FindByTag("Finish")!.Position;
        Assert.Equal(new Vector2(LevelFiles.Read(1, 2)!.finishPosition + 1, 0), finish);

        // The flight stops a camera's width and ten units short of the finish, so the sign must
        // have found its height before it can come into view.
        flight.FlyTo(finish.X - LevelBuilder.camWidth - 10);

        Assert.Equal(flight.Builder.levelNode.l_ground[^1].position.Y, Stage.Find(LevelTemplates.FinishSign)!.Position.Y, 0.2f);
    }

    [Fact]
    public void AMissingLevelIsNamedAndLeadsBackToTheGallery()
    {
        game.ExpectError("GameData/Level_1_10");
        if (!game.Runtime.Catalog.HasScene(SceneNames.Levels))
        {
            // The way back needs a scene to lead to, so an empty one is added when the catalog has
            // none of that name.
            game.Runtime.Catalog.AddScene(SceneNames.Levels, () => { });
        }

        Camera.CreateMain(12, Color.Black);

        // The callback reports a finished build, so for a missing level it must stay silent;
        // calling it fails the test.
        var built = new SceneObject("_levelBuilder").Add<LevelBuilder>().StartBuilding(1, 10, (_, _) => Assert.Fail("It reported."));

        Assert.False(built);
        Assert.Contains(game.LogLines, line => line.Text.Contains("GameData/Level_1_10"));
        game.UntilScene(SceneNames.Levels);
    }

    [Fact]
    public void AnEndlessTrackIsWholeOnScreenAndCostsTheSameAtItsEndAndAfterRestarts()
    {
        // The flag has to be set before the flight is made, since the level is built in its
        // constructor.
        Progress.shop.endlessLevel = true;
        var flight = new LevelFlight(game, 1, GameConstants.ARENA_LEVEL);
        var ground = flight.Builder.levelNodeInput.l_ground;
        // The finish lies at least 7000 units out, with at least 100 units of ground behind it.
        Assert.InRange(flight.Builder.finishPosition.X, 7000, ground[^1].X + ground[^1].P4.X - 100);
        // Skipping one pairs each segment with the next, and the end of the one must meet the
        // start of the other in height.
        Assert.All(ground.Zip(ground.Skip(1)), pair => Assert.Equal(End(pair.First).Y, pair.Second.position.Y, 0.01f));
        // Enemies come and go during a flight and would change the object counts, so they are
        // removed before the first census.
        flight.Builder.levelNodeInput.l_ai.Clear();
        flight.Restart();
        var objects = Census();

        var backdrop = Stage.Find<ParallaxSystem>()!;
        flight.FlyTo(flight.Builder.finishPosition.X, AssertViewIsCovered);
        // Pairs of name and count are compared, so a kind that goes from 4 objects to 5 shows up
        // as a new pair, as does a kind that grows from one to two.
        Assert.Empty(Census().Except(objects));

        for (var i = 0; i < 50; i++)
        {
            flight.Restart();
            AssertViewIsCovered();
        }

        Assert.Empty(Census().Except(objects));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Warning);

        // Names that occur once are left out: singletons, such as the sound's, are made when they are first needed.
        static List<KeyValuePair<string, int>> Census() =>
            [.. Stage.Objects.CountBy(thing => thing.Name).Where(kind => kind.Value > 1)];

        static Vector2 End(GroundObjectNode segment) => segment.position + segment.P4;

        void AssertViewIsCovered()
        {
            var view = flight.Camera.VisibleArea;
            Assert.True(flight.Builder.groundActivator.IsLoaded(view.X, view.Right));
            foreach (var layer in backdrop.LocationComponent)
            {
                // Either copy of the decor may be the left one, as they change places while
                // scrolling. They must lie one layer width apart and together reach past both
                // edges of the view.
                var (a, b) = (layer.Decor[0].Position.X, layer.Decor[1].Position.X);
                Assert.Equal(layer.Width, MathF.Abs(a - b), 0.01f);
                Assert.True(MathF.Min(a, b) + layer.distanceLeft <= view.X && MathF.Max(a, b) + layer.distanceRight >= view.Right);
            }
        }
    }

    [Fact]
    public void LayersSlideAtTheirOwnSpeedAndTheSkyKeepsItsDozen()
    {
        var flight = new LevelFlight(game, 1, 1);
        var near = Stage.Find<ParallaxSystem>()!.LocationComponent[^1];
        flight.FlyTo(20);
        // A layer moves against the flight in proportion to its own speed: at 20 units, a speed of
        // 0.5 would put it at -10.
        Assert.Equal(-20 * near.DecorSpeed.X, near.Decor[0].LocalPosition.X, 0.01f);

        flight.FlyTo(300);
        var sky = SpaceTrashGenerator.instance.Objects;
        // Distinct keeps an object that is listed twice from being counted twice. All of them must
        // lie within 51 units of the flight's position at 300.
        Assert.Equal(12, sky.Distinct().Count(trash => trash.IsActive));
        Assert.All(sky, trash => Assert.InRange(trash.Position.X, 249, 351));
    }
}
