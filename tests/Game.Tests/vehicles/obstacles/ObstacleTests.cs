/*
 * Checks how breakable objects take hits, what a crash costs the player and leaves behind, and how
 * a cage's cries end. Crates are built by hand in Crate, while the cage comes from its template.
 * xUnit makes a new instance of the class for every test case, so each case gets its own
 * battlefield and Dispose closes it.
 */
using Skidfray.Level.Pools;
using Skidfray.Race;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Tests.Vehicles.Obstacles;

public sealed class ObstacleTests : IDisposable
{
    private readonly Battlefield field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void WhetherItCanBreakIsDecidedAnewForEachUse()
    {
        var crate = Crate(health: 100);
        // Hits lose their fraction: 30.9 takes 100 down to 70, and 70.2 then counts as 70, just
        // enough to break the crate.
        crate.OnHit(30.9f);
        Assert.Equal(70, crate.Health);
        crate.OnHit(70.2f);
        Assert.False(crate.Object.IsActive);

        (crate.Health, crate.Enabled) = (0, false);
        // The new settings are made while the crate is inactive, so this activation is the first
        // to see them. With no health and the actor disabled, even a hit of 1000 leaves it
        // standing.
        crate.Object.SetActive(true);
        crate.OnHit(1000);
        Assert.True(crate.Object.IsActive);

        crate.Object.SetActive(false);
        (crate.Health, crate.Enabled) = (5, true);
        crate.Object.SetActive(true);
        crate.OnHit(1000);
        Assert.False(crate.Object.IsActive);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void RammingItHurtsThePlayerAndThrowsDebrisOnlyInARace(bool isStarted, int pieces)
    {
        RaceManager.instance.isStarted = isStarted;
        var player = Battlefield.AddPlayer(x: -25);
        // With the brake off the car drives by itself from x -25 into the crate.
        player.EngineModule.Break(false);
        var crate = Crate(health: 5);
        field.Game.Until(() => !crate.Object.IsActive, "the crash");

        Assert.Equal(crate.Damage, player.HealthModule._Barrel.MaxValue - player.HealthModule._Barrel.Value);
        // Three pieces match the num set in Crate. Outside a race none appear, yet the damage and
        // the achievement still count.
        Assert.Equal(pieces, Battlefield.InUse("Scrap_Dynamic_Deco"));
        Assert.Equal(1, Progress.achievements.obstaclesDestroyed);
    }

    [Fact]
    public void ACageCriesUntilThePlayerBreaksIt()
    {
        // The cage may cry with either sound, so silence means that neither is playing.
        static bool IsCrying() => Audio.IsSoundPlaying("gfx_cage_01_sn") || Audio.IsSoundPlaying("gfx_cage_02_sn");
        var cage = Template.Named("Constructions/Cage").Make(new Vector2(15, 0));
        // No frame has run yet, so the cry must start as the cage is made.
        Assert.True(IsCrying());

        Battlefield.AddPlayer().EngineModule.Break(false);
        field.Game.Until(() => !cage.FindChild("Captive")!.IsActive, "the escape");
        Assert.False(IsCrying());
    }

    // It has no tag, so the jaws leave it to the impact.
    private static ObjectActor Crate(int health)
    {
        var crate = new SceneObject("Crate") { Layer = Layers.Objects, Position = new Vector2(0, 1) };
        crate.Add<Body>();
        crate.Add<BoxCollider>().Size = new Vector2(2);
        var actor = crate.Add<ObjectActor>(made => (made.Health, made.Damage) = (health, 7));
        actor.scrapsDynamicObject = [new() { scrap = Pool.ScrapDynamic.sc_boxes3, num = 3 }];
        return actor;
    }
}
