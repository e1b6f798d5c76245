using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Bomb;
using Skidfray.PartyArena.Chicken;
using Skidfray.PartyArena.Colour;
using Skidfray.PartyArena.Ghost;
using Skidfray.PartyArena.Ninja;
using Skidfray.PartyArena.Soccer;

namespace Skidfray.Tests.PartyArena;

/// <summary>
/// Four people at the keyboard lean into the walls and the corners of every walled arena, and then three bots play beside
/// one: no figure, nor any limb of a ninja, ever stands inside a wall or outside its arena. (Sumo has no walls but the ring's edge, off which falling
/// is the game, and no figure of the box and sea games walks.)
/// </summary>
public class ArenaWallsTests
{
    private const float Seconds = 45;

    // The inside of each arena, as far as a figure's centre may go.
    private static readonly Dictionary<string, Func<Vector2, bool>> Insides = new()
    {
        [PartyGames.Ghost] = at => InsidePolygon(GhostArena.Outline(), at),
        [PartyGames.Ninja] = at => InsidePolygon(NinjaArena.Outline(), at),
        [PartyGames.Color] = at => Within(at, ColourArena.Columns * ColourArena.Tile / 2, ColourArena.Rows * ColourArena.Tile / 2),
        [PartyGames.Chicken] = at => Within(at, StreetField.Half.X, StreetField.Half.Y),
        [PartyGames.Bank] = at => Within(at, StreetField.Half.X, StreetField.Half.Y),
        [PartyGames.Bomb] = at => Within(at, BombArena.HalfWidth, BombArena.HalfHeight),
        [PartyGames.Soccer] = at => Within(at, SoccerPitch.HalfWidth + SoccerPitch.GoalDepth, SoccerPitch.HalfHeight),
    };

    public static TheoryData<string, int, int> Rounds()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in Insides.Keys)
        {
            foreach (var humans in new[] { 4, 1 })
            {
                foreach (var seed in new[] { 1, 2, 3 })
                {
                    data.Add(scene, humans, seed);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void NoFigureEntersAWallOrLeavesItsArena(string scene, int humans, int seed)
    {
        using var game = Round(scene, humans, seed);
        var inside = Insides[scene];
        for (var frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            // Every three seconds each seat turns to another of the eight ways, the diagonals driving into the corners.
            for (var seat = 0; seat < humans; seat++)
            {
                var way = ((frame / (3 * Clock.FramesPerSecond)) + (seat * 3)) % 8;
                Lean(game, Seat.Keys(seat)[0], Angles.Direction(way * 45));
            }

            game.Frames();
            Assert.True(frame > 0 || Figures().Count() >= humans, "the figures are found");
            if (frame % 5 == 0)
            {
                foreach (var figure in Figures())
                {
                    Assert.True(inside(figure.Position), $"{figure} left the arena at {figure.Position}");
                    Assert.Null(WallUnder(figure));
                }
            }
        }
    }

    // The probe itself: a figure set down on the colour room's right wall is seen there.
    [Fact]
    public void AFigureSetIntoAWallIsSeen()
    {
        using var game = Round(PartyGames.Color, humans: 1, seed: 1);
        game.Wait(1);
        var red = Stage.Find(Seat.ObjectName(Seat.Red))!;
        red.Position = new Vector2((ColourArena.Columns * ColourArena.Tile / 2) + 0.4f, 0);
        Assert.Contains(red, Figures());
        Assert.NotNull(WallUnder(red));
        Assert.False(Insides[PartyGames.Color](red.Position));
    }

    private static GameDriver Round(string scene, int humans, int seed) =>
        new(scene, new DriverOptions { Seed = seed }, prepare: () =>
        {
            if (scene == PartyGames.Ninja)
            {
                PhysicsSettings.SecondGravity = NinjaArena.Floating;
            }

            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, humans == 4 ? 0 : 1);
        });

    private static IEnumerable<SceneObject> Figures() =>
        Stage.FindAllByTag(Seat.Tag)
            .Concat(Stage.FindAll<GhostAiPlayer>().Select(ghost => ghost.Object))
            .Concat(Stage.FindAll<NinjaScript>().SelectMany(ninja => ninja.rbArray).Where(part => part.Exists()).Select(part => part.Object))
            .Where(figure => figure.Exists() && figure.IsActive && figure.Get<Collider>() is { IsTrigger: false });

    // A solid, unmoving collider that the figure would hit, under its centre.
    private static string? WallUnder(SceneObject figure)
    {
        var hits = new Hit[8];
        var space = figure.Get<Collider>()!.Space;
        var count = Overlap.Circle(figure.Position, 0.02f, hits, new QueryFilter(LayerMask.All, space));
        foreach (var hit in hits.AsSpan(0, count))
        {
            var wall = hit.Collider;
            if (wall.Body == null && !wall.IsTrigger && !wall.Object.IsInside(figure) && CollisionMatrix.Meet(figure.Layer, wall.Object.Layer))
            {
                return $"{figure} stands in {wall.Object} at {figure.Position}";
            }
        }

        return null;
    }

    private static void Lean(GameDriver game, KeyCluster keys, Vector2 way)
    {
        (Key Key, bool Held)[] holds = [(keys.Right, way.X > 0.3f), (keys.Left, way.X < -0.3f), (keys.Up, way.Y > 0.3f), (keys.Down, way.Y < -0.3f)];
        foreach (var (key, held) in holds)
        {
            if (held)
            {
                game.Down(key);
            }
            else
            {
                game.Up(key);
            }
        }
    }

    private static bool Within(Vector2 at, float halfWidth, float halfHeight) => MathF.Abs(at.X) < halfWidth && MathF.Abs(at.Y) < halfHeight;

    // Inside a convex outline, wound either way, a point lies on the same side of every edge.
    private static bool InsidePolygon(Vector2[] outline, Vector2 at)
    {
        var sides = outline.Select((from, i) =>
        {
            var edge = outline[(i + 1) % outline.Length] - from;
            var toPoint = at - from;
            return MathF.Sign((edge.X * toPoint.Y) - (edge.Y * toPoint.X));
        }).ToArray();
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }
}
