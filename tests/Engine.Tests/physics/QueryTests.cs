/*
 * Checks rays, lines and overlaps against shapes whose hits can be worked out by hand. The first
 * tests change objects and settings and query again without running a frame, so a query must
 * itself take up what was written before it. The later ones look for gaps: at the joins of a line,
 * in the order and count of overlaps, and inside outlines that bend inwards.
 */
using static Skidfray.Engine.Tests.Physics.Props;

namespace Skidfray.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// A U with arms one unit thick and a hollow from x -1 to 1 above y 1.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-2, 0), new(2, 0), new(2, 3), new(1, 3), new(1, 1), new(-1, 1), new(-1, 3), new(-2, 3)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuerySeesEveryChangeInTheSameCall(bool hasBody)
    {
        var parent = At("Parent", 0, 0);
        var box = Box("Box", 5, 0, parent);
        parent.Add<Body>().Enabled = hasBody;
        Assert.Equal(4.5f, Reach());

        parent.Position = new Vector2(1, 0);
        // The box is 1 wide, so its near face is half a unit before its centre: the centre is now
        // at 6.
        Assert.Equal(5.5f, Reach());
        box.Object.LocalPosition = new Vector2(2, 0);
        Assert.Equal(2.5f, Reach());
        box.Size = new Vector2(2, 2);
        Assert.Equal(2, Reach());
        parent.LocalScale = new Vector2(2, -1);
        // The parent stands at 1 and the box at 2 within it, so doubling gives a centre of 5 and a
        // half width of 2, and the face is at 3.
        Assert.Equal(3, Reach());
        parent.LocalScale = Vector2.Zero;
        // Scaled to nothing, the box cannot be hit, but it must come back once the scale does.
        Assert.Null(Reach());
        parent.LocalScale = Vector2.One;
        parent.SetActive(false);
        Assert.Null(Reach());
        parent.SetActive(true);
        Assert.Equal(2, Reach());
        // Leaving the parent keeps the box's place in the world, and it then outlives the parent.
        box.Object.SetParent(null);
        parent.Destroy();
        Assert.Equal(2, Reach());
        box.Object.Destroy();
        Assert.Null(Reach());

        // The direction is three long, yet distances come out in world units. Rounding allows
        // exact comparison.
        static float? Reach() => Cast.Ray(Vector2.Zero, new Vector2(3, 0)) is { } hit ? MathF.Round(hit.Distance, 2) : null;
    }

    [Fact]
    public void MasksDepthsAndSettingsChooseWhatARayHits()
    {
        var cup = At("Cup", 0, 0).Add<PolygonCollider>();
        cup.Points = Cup;
        Box("Trigger", 4, 2).IsTrigger = true;
        Box("Far back", 6, 2).Object.Z = 5;
        Box("Wall", 8, 2).Object.Layer = "Wall";
        Assert.Equal("Cup", First(default));
        Assert.Equal("Wall", First(LayerMask.Of("Wall")));

        // The ray starts inside the cup's left arm, so the whole cup is now passed over, its right
        // arm included.
        PhysicsSettings.QueriesStartInColliders = false;
        Assert.Equal("Trigger", First(default));
        PhysicsSettings.QueriesHitTriggers = false;
        Assert.Equal("Far back", First(default));
        Assert.Equal("Wall", First(LayerMask.All.AtDepths(-1, 1)));
        Assert.Null(First(LayerMask.AllBut("Wall").AtDepths(-1, 1)));
        // This line stays in the hollow, short of the arm at x 1, so a cup filled in across its
        // opening would be hit.
        Assert.Null(Cast.Line(new Vector2(0, 2), new Vector2(0.9f, 2)));

        static string? First(QueryFilter filter) =>
            Cast.Ray(new Vector2(-1.5f, 2), Vector2.UnitX, filter: filter)?.Collider.Object.Name;
    }

    [Fact]
    public void ARayNeverSlipsThroughTheJoinsOfALine()
    {
        static float Height(float x) => 3 * MathF.Sin(x * 1.7f);
        Ground(1000, 1300, Height);

        for (var x = 1000; x <= 1300; x++)
        {
            // Each ray falls exactly on a point shared by two segments, where rounding could make
            // both miss.
            var hit = Cast.Ray(new Vector2(x, 110), -Vector2.UnitY);
            AssertNear(new Vector2(x, Height(x)), hit?.Point);
            Assert.True(hit?.Normal.Y > 0);
        }
    }

    [Fact]
    public void AnOverlapListsEachColliderOnceNearestFirst()
    {
        // Its nearest corner is at (3.8, 3.8), about 5.4 away, although its bounds overlap those
        // of the circle.
        Box("Out of reach", 4.3f, 4.3f);
        Box("Box", 4, 0);
        Ground(height: _ => -2);
        Ball(0, 3.5f);
        var hits = new Hit[5];

        Assert.Equal(3, Overlap.Circle(Vector2.Zero, 5, hits));
        // The distances are 2, 3 and 3.5. The ground counts once, however many of its segments are
        // in reach.
        Assert.Equal(["Ground", "Ball", "Box"], hits[..3].Select(hit => hit.Collider.Object.Name));
        AssertNear(new Vector2(3.5f, 0), hits[2].Point);
        AssertNear(-Vector2.UnitX, hits[2].Normal);
        // A buffer that is too small limits the count to its own length.
        Assert.Equal(2, Overlap.Circle(Vector2.Zero, 5, hits.AsSpan(0, 2)));
    }

    [Fact]
    public void AConcaveOutlineIsFilledExactlyWhicheverWayItRunsOrIsMirrored()
    {
        var random = new Random(1);
        var polygon = At("Star", 0, 0).Add<PolygonCollider>();
        for (var corners = 5; corners < 60; corners++)
        {
            // Even counts run anticlockwise and odd ones clockwise. Multiples of five are regular;
            // the others mix radii of 1, 2 and 3 from a fixed seed.
            var turn = (corners % 2 == 0 ? MathF.Tau : -MathF.Tau) / corners;
            var outline = Enumerable.Range(0, corners)
                .Select(i => new Vector2(MathF.Cos(i * turn), MathF.Sin(i * turn)) * (corners % 5 == 0 ? 2 : 1 + random.Next(3)))
                .ToArray();
            var mirror = new Vector2(corners % 3 == 0 ? -1 : 1, 1);
            // The first corner is repeated at the end, so the collider must also cope with an
            // outline that is already closed.
            polygon.Points = [.. outline, outline[0]];
            polygon.Object.LocalScale = mirror;

            for (var i = 0; i < corners; i++)
            {
                var midSide = mirror * (outline[i] + outline[(i + 1) % corners]) / 2;
                // A line of no length tests a single point. Corners follow each other by angle
                // around the centre, so points from the centre to a side's middle are inside.
                Assert.All([0.2f, 0.6f, 0.97f], share => Assert.NotNull(Cast.Line(midSide * share, midSide * share)));
                AssertNear(midSide, Cast.Ray(midSide * 10, -midSide)?.Point);
            }
        }
    }
}
