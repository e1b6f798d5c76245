/*
 * Drives pooled enemy cars through spawning, chasing, damage, biting and death, and checks what a
 * player would see or pay for. A test opens a Battlefield first, then adds the cars, since they
 * live in the scene it sets up; the using declaration closes it when the test ends. Time passes
 * only when a test asks for it through Wait, Frames or Until, so the checks between those calls
 * see a scene standing still.
 */
using Skidfray.Vehicles;
using Skidfray.Vehicles.Enemies;
using static Skidfray.Tests.Vehicles.Battlefield;

namespace Skidfray.Tests.Vehicles.Enemies;

public sealed class EnemyCarTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void OnePooledCarDrivesAsEveryTypeInBothDirections(byte world)
    {
        using var field = new Battlefield(world, level: 2);
        var target = new SceneObject("Target");
        var enemy = AddEnemy(1, 0);
        // The second value is the side the target takes first: type 4 meets it at x 5000 and then
        // at -5000, type 1 the other way round. Changing type and side together exposes anything
        // the car keeps from its last life.
        foreach (var (type, side) in new[] { (4, 1), (1, -1), (3, 1), (2, -1) })
        {
            // The same object must die before it is spawned as the next type, as a pooled car
            // would.
            enemy.Death(withReward: false);
            Spawn(enemy, type, 0, target);
            foreach (var direction in new[] { side, -side })
            {
                target.Position = new Vector2(direction * 5000, 0);
                field.Game.Wait(8);
                // Multiplying by the direction makes speed towards the target positive, so -20
                // towards a target at -5000 reads as 20. A car that drives away gives a negative
                // number and fails.
                Assert.InRange(enemy.Object.Require<Body>().Velocity.X * direction, 16, 36);
                Assert.InRange(Angles.Between(0, enemy.Object.Rotation), -12, 12);
                AssertWheelsFitTheBody(enemy, EnemyDesign.Numbered(EnemyDesign.NumberOf(type, world)), direction);
            }
        }
    }

    [Fact]
    public void DamageShowsOnBothFacingsAndIsGoneInTheNextLife()
    {
        using var field = new Battlefield();
        var enemy = AddEnemy(2, 0);
        // Joins the last character of the sprite names of the right and left facings, so "11"
        // means that both show stage 1, not just the one in view.
        string Stages() => string.Concat(new[] { true, false }.Select(right => enemy.constructor.BodyFacing(right).Require<SpriteView>().Sprite!.Name[^1]));

        enemy.SetDamage(41);
        Assert.Equal("11", Stages());
        Assert.Equal(0.59f, enemy.Object.FindChild("AIHealthBar")!.Children[0].LocalScale.X, 3);
        // This hit is smaller than the first, so the higher stage must come from damage adding up:
        // 41 and 30 make 71.
        enemy.SetDamage(30);
        Assert.Equal("22", Stages());

        var deaths = 0;
        enemy.OnDie += () => deaths++;
        enemy.SetDamage(100);
        Assert.Equal((1, 10), (deaths, InUse("Scrap_Enemy_Deco")));
        Spawn(enemy, 2, 0);
        Assert.Equal("00", Stages());
    }

    [Fact]
    public void AChaserBitesAtItsOwnPace()
    {
        using var field = new Battlefield();
        var player = AddPlayer();
        var enemy = AddEnemy(2, -12, player.Object);
        var health = player.HealthModule._Barrel;
        field.Game.Until(() => health.Fraction < 1, "the first bite");

        // The first bite has landed, and two and a half delays leave room for two more, which
        // makes three. The odd half keeps the check well away from the moment of a bite.
        field.Game.Wait(enemy.eat_delay * 2.5f);
        Assert.Equal(3 * enemy.EatDamage, health.MaxValue - health.Value);
    }

    [Fact]
    public void AnExplosiveCarBitesOnceThrowsThePlayerAndPays()
    {
        using var field = new Battlefield(world: 3);
        var player = AddPlayer();
        var enemy = AddEnemy(2, -12, player.Object);
        field.Game.Until(() => !enemy.Object.IsActive, "the explosion");
        field.Game.Frames(3);

        // Exactly one bite's damage is gone, though three more frames have run since the car went
        // inactive.
        Assert.Equal(enemy.EatDamage, player.HealthModule._Barrel.MaxValue - player.HealthModule._Barrel.Value);
        // The enemy came from x -12, so a throw away from it has a positive X.
        Assert.True(player.Object.Require<Body>().Velocity.X > 15);
        Assert.Equal(1, Kills);
    }

    [Fact]
    public void AParkedCarCannotBeHurt()
    {
        using var field = new Battlefield();
        var enemy = AddEnemy(1, 0);
        enemy.Enabled = false;
        enemy.Object.SendChangeHealth(-1000);
        Assert.Equal(1, enemy.HealthModule._Barrel.Fraction);
    }

    [Fact]
    public void APitKillsEachCarOnceAndSkipsWhatIsNoCar()
    {
        using var field = new Battlefield();
        var player = AddPlayer(x: 40);
        var deaths = 0;
        player.OnDie += () => deaths++;
        var enemy = AddEnemy(3, 0);
        // Its name starts with "Enemy" and it gets a body and a collider, but no car component is
        // added. A pit that judged by name would trip over it.
        var lookalike = new SceneObject("Enemy wreck") { Position = new Vector2(0, 2) }.AddChild("Piece");
        lookalike.Add<Body>();
        lookalike.Add<CircleCollider>();

        Template.Named("Constructions/DeathZone").Make(new Vector2(0, 1));
        Template.Named("Constructions/DeathZone").Make(new Vector2(40, 1));
        field.Game.Wait(0.2f);
        // The pit has already killed this car. Asking for a second, rewarded death must leave both
        // the kill count and the ten scraps as they were.
        enemy.Death(withReward: true);

        Assert.Equal((1, 1, 10), (Kills, deaths, InUse("Scrap_Enemy_Deco")));
        Assert.True(Skidfray.Race.RaceLogic.instance.isRestoreBoostWasShowed);
    }

    private static void AssertWheelsFitTheBody(Car2DAIController enemy, EnemyDesign design, int facing)
    {
        Assert.Equal(facing, enemy.BodySprite!.Object.Scale.X);
        Assert.All(design.Wheels.Zip(enemy.WheelsRigitbodies), pair =>
        {
            // Mirrors the drawn wheel with the body: a centre placed at (1.2, -0.5) is expected at
            // (-1.2, -0.5) when the car faces left. Zip pairs by index, so the design and the car
            // must list their wheels in the same order.
            var drawn = design.Place(pair.First.Centre) * new Vector2(facing, 1);
            Assert.InRange(Vector2.Distance(drawn, pair.Second.Object.LocalPosition), 0, 0.3f);
        });
    }
}
