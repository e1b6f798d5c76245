/*
 * Tests the pools that hand out effects, bombs, scraps, bullets and interface pieces. In Pool a
 * piece is free while its object is inactive: a free one is handed out first, the list grows when
 * all are busy, and an effect gives itself back by going inactive. Battlefield supplies the
 * running game, and each test makes and disposes of its own.
 */
using Skidfray.Level.Pools;
using Skidfray.Tests.Vehicles;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Tests.Level.Pools;

public sealed class PoolTests : IDisposable
{
    private readonly Battlefield field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void KindsStandForTheirTemplates()
    {
        Assert.Equal("SoftStar", Pool.Name(Pool.Explosion.exp22));
        Assert.Equal("Firework A (Orange)", Pool.Name(Pool.Explosion.exp31));
        Assert.Equal("Meteor_0", Pool.Name(Pool.Bombs.meteor1));
        Assert.Equal("AIBullet", Pool.Name(Pool.Bombs.aibullet));
        // The casts pin the numeric values of the kinds as well as their names. Number 26 stands
        // for no template and gives null.
        Assert.Equal("BombEffect", Pool.Name((Pool.Bonus)7));
        Assert.Equal("scr_car1", Pool.Name((Pool.Scraps)106));
        Assert.Equal("Scrap_Enemy_Deco", Pool.Name((Pool.Scraps)201));
        Assert.Null(Pool.Name((Pool.Scraps)26));
        Assert.Null(Pool.Animate(Pool.Explosion.exp1, Vector2.Zero));
    }

    [Fact]
    public void EveryEffectGivesItselfBackAndABusyListGrowsByOne()
    {
        var flames = Pool.instance.allObjectsWithName("FlameA");
        // Fetching does not reserve: the same flame comes twice until something activates it.
        Assert.Same(Pool.instance.GetObject("FlameA"), Pool.instance.GetObject("FlameA"));
        for (var i = 0; i < 6; i++)
        {
            Pool.Animate(Pool.Explosion.exp7, Vector2.Zero);
        }

        // Six played at once must leave exactly six in the list, and an added one carries the same
        // name and parent as the rest.
        Assert.Equal(6, flames.Count);
        Assert.All(flames, flame => Assert.Equal(("FlameA", "_FlameA"), (flame.Name, flame.Parent!.Name)));

        var car = new SceneObject("Car");
        SceneObject[] effects =
        [
            .. new[] { 5, 9, 25, 26, 27, 28, 29, 30, 31 }.Select(kind => Pool.Animate((Pool.Explosion)kind, Vector2.Zero)!),
            .. new[] { 2, 2, 2, 3, 7 }.Select(kind => Pool.Animate((Pool.Bonus)kind, car)!),
        ];
        field.Game.Frames(3);
        // After three frames all must still show, and two seconds later each must have switched
        // itself off, including the three of one kind on the same car.
        Assert.All(effects, effect => Assert.True(effect.IsActive, effect.Name));
        field.Game.Wait(2);
        Assert.All(effects, effect => Assert.False(effect.IsActive, effect.Name));
    }

    [Fact]
    public void AFollowerEndsWithItsLeaderAndForgetsItWhenReused()
    {
        var leader = new SceneObject("Leader");
        var follower = Pool.Animate(Pool.Explosion.exp2, leader)!;
        leader.Position = new Vector2(3, 4);
        field.Game.Frames(2);
        Assert.Equal(leader.Position, follower.Position);

        follower.SetActive(false);
        // The inactive follower is taken again. Staying at (1, 1) instead of going back to (3, 4)
        // shows that it dropped its old leader.
        Assert.Same(follower, Pool.Animate(Pool.Explosion.exp2, Vector2.One));
        field.Game.Frames(2);
        Assert.Equal(Vector2.One, follower.Position);

        var second = Pool.Animate(Pool.Explosion.exp2, leader)!;
        leader.SetActive(false);
        field.Game.Frames();
        Assert.False(second.IsActive);
    }

    [Fact]
    public void FireworksPlayThroughAPause()
    {
        Clock.Scale = 0;
        var (firework, blast) = (Pool.Animate(Pool.Explosion.exp30, Vector2.Zero)!, Pool.Animate(Pool.Explosion.exp25, Vector2.Zero)!);
        // Game time stands still, so the ordinary blast cannot finish, while the firework has to
        // run on real time.
        field.Game.Wait(2);
        Assert.False(firework.IsActive);
        Assert.True(blast.IsActive);
    }

    [Fact]
    public void NothingInFlightOutlivesTheAttempt()
    {
        var enemy = Battlefield.AddEnemy(4, x: 0);
        var landed = false;
        Battlefield.DropBomb(0, new Vector2(0, 9));
        Pool.ScrapEnemy(new Vector2(0, 20), 1);
        Pool.Scrap(Pool.Scraps.phys_scr_car1, new Vector2(0, 20), Vector2.One, 1);
        CannonballLogic.instance.fireBullets((_, _) => landed = true, null, new Vector2(0, 30), Vector2.UnitX, 1, 1, 0);
        TurelLogic.instance.fireBullets(Pool.instance.GetObject("Bullet")!, new Vector2(-30, 2), Vector2.UnitX, 45, 10, 0, false);
        TurelLogic.instance.onHit += (_, _, _) => landed = true;

        // Has to cancel the bomb, the scraps and the shots with their callbacks, so that landed
        // stays false and the enemy keeps its full health.
        Pool.instance.Stop();
        // Launched right after the stop: anything still pending from the first scrap of this kind
        // could switch this one off during the four seconds.
        var reused = Pool.Scrap(Pool.Scraps.phys_scr_car1, new Vector2(50, 20), Vector2.One, 30)!;
        Assert.Empty(ScrapCommonLogic.instance.activeScraps);
        field.Game.Wait(4);

        Assert.False(landed);
        Assert.True(reused.IsActive);
        Assert.Equal(1, enemy.HealthModule._Barrel.Fraction);
    }

    [Fact]
    public void InterfacePoolsHandOutEachPieceOnce()
    {
        LabelPool.Init(1);
        ThumbsPool.Init(1);
        var (label, thumb) = (LabelPool.GetLabelObject(), ThumbsPool.GetThumbObject()!);
        label.transform.SetActive(true);
        thumb.transform.SetActive(true);

        Assert.Null(ThumbsPool.GetThumbObject());
        // With its only label busy, LabelPool hands that one out again with its animation stopped,
        // where ThumbsPool returns null.
        Assert.Same(label, LabelPool.GetLabelObject());
        Assert.False(label.animation!.IsPlaying);
    }
}
