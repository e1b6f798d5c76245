/*
 * Checks the vertices of ground segments, the collider under craters, and the shadows that lie on
 * the ground. Segment builds the ground, and GroundProbe.Below then reads the collider's height
 * from above. Shadows come from ShadowPool, set up with a single piece, and frames must pass
 * before a shadow has followed its caster or been released.
 */
using Skidfray.Level;
using Skidfray.Level.Shadows;
using Skidfray.Level.Streaming;
using Skidfray.Level.Terrain;
using Skidfray.Vehicles;
using static Skidfray.Level.Terrain.Ridgemesh2DNode;

namespace Skidfray.Tests.Level;

public sealed class TerrainTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GroundStyle.BEZIER, 0, 1, -1)]
    [InlineData(GroundStyle.PIPE, 0, 1, 1)]
    [InlineData(GroundStyle.PIPE, 5, 1, -1)]
    [InlineData(GroundStyle.PIPE, 11, 1, -1)]
    [InlineData(GroundStyle.STRAIGHT, 5, 3, 1)]
    public void EachStyleClosesTheBandItsOwnWay(GroundStyle style, int point, float surfaceY, float lowerY)
    {
        // The start lies at height 1 and the band is 2 deep. BEZIER hangs below it, from 1 to -1;
        // STRAIGHT stands on it, from 3 to 1; PIPE has no depth at point 0 but its full depth at
        // points 5 and 11.
        var segment = Segment(new(0, 1), rise: 0, style);

        Assert.Equal(12, segment.physicsVertices.Length);
        Assert.Equal(surfaceY, segment.physicsVertices[point].Y, 0.001f);
        Assert.Equal(lowerY, segment.groundVertices[point].Y, 0.001f);
        Assert.Equal(surfaceY, GroundProbe.Below(new(4.5f, 20))!.Value.Y, 0.001f);
    }

    [Fact]
    public void CratersSinkTheColliderAndOnlyTheManagersStopAtZero()
    {
        Segment(new(100, 1), rise: 0).destrucible = true;

        // From height 1 a radius of 3 would reach -2, but this call stops at 0. The next one digs
        // its full radius of 2 below 0, while x = 108.5 lies outside both circles and keeps its
        // height.
        Ridgemesh2DManager.Instance.DestructSegmentCircle(105, 1, pRadius: 3, pStrength: 1);
        Assert.Equal(0, GroundProbe.Below(new(105.01f, 20))!.Value.Y, 0.05f);

        GroundActivation.DestructGround(new(105, 0), radius: 2, strength: 1);
        Assert.Equal(-2, GroundProbe.Below(new(105.01f, 20))!.Value.Y, 0.05f);
        Assert.Equal(1, GroundProbe.Below(new(108.5f, 20))!.Value.Y, 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.6f)]
    [InlineData(0, 9, 0, 0.3f)]
    [InlineData(10, 3, 45, 0.5f)]
    [InlineData(-10, 3, 315, 0.5f)]
    public void AShadowLiesOnTheSlopeAndFadesWithHeight(float rise, float height, float angle, float alpha)
    {
        Segment(Vector2.Zero, rise);
        // At 4.5 of 10 the slope has climbed 0.45 of its rise. The expected alphas fit 0.6 less a
        // thirtieth of the height: 3 above gives 0.5 and 9 above gives 0.3.
        var caster = new SceneObject("Car") { Position = new(4.5f, (rise * 0.45f) + height) }.Add<Shadow>();
        caster.Set(1.1f, Shadow.ShadowType.FixedSize);
        ShadowPool.Init(1);
        game.Frames(3);

        var shadow = caster.shadow!;
        Assert.True(shadow.IsActive);
        Assert.Equal(rise * 0.45f, shadow.Position.Y, 0.01f);
        Assert.Equal(angle, shadow.Rotation, 0.1f);
        Assert.Equal(alpha, shadow.Require<SpriteView>().Tint.A, 0.01f);
        Assert.Equal(5.5f, shadow.LocalScale.X, 0.001f);

        // This puts the caster at 9.5, half a unit short of the segment's end, where the shadow
        // must be fully transparent.
        caster.Object.Position += new Vector2(5, 0);
        game.Frames();
        Assert.Equal(0, shadow.Require<SpriteView>().Tint.A);
    }

    [Fact]
    public void ShadowsAreNeverSharedAndComeBackForReuse()
    {
        ShadowPool.Init(1);
        var casters = Enumerable.Range(0, 3).Select(_ => Caster()).ToList();
        Assert.Equal(3, casters.Select(caster => caster.shadow).Distinct().Count());

        casters[1].Object.SetActive(false);
        game.Frames();
        // The frame before lets the inactive caster release its shadow, which it still refers to,
        // so the new caster's can be compared with it.
        Assert.Same(casters[1].shadow, Caster().shadow);

        static Shadow Caster() => new SceneObject("Crate").Add<Shadow>(shadow => shadow.Set(1, Shadow.ShadowType.SmartSize));
    }

    /// <summary>A straight segment 10 long and 2 deep.</summary>
    private static Ridgemesh2DNode Segment(Vector2 start, float rise, GroundStyle style = GroundStyle.BEZIER) =>
        new SceneObject("Hill") { Position = start, Layer = Layers.Ground }.Add<Ridgemesh2DNode>(segment =>
        {
            // p4 is relative to the start. With p2 and p3 at one and two thirds of it the curve
            // stays straight and climbs evenly.
            segment.p4 = new Vector2(10, rise);
            (segment.p2, segment.p3) = (segment.p4 / 3, segment.p4 * 2 / 3);
            (segment.groundStyle, segment.segmentHeight) = (style, 2);
        });
}
