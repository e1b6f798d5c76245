/*
 * Tries the cloud, meteor and freeze bonuses against cars on a battlefield, along with the timer
 * that shows how long a bonus has left. The manager is initialised once for each test, before any
 * car is added, and bonuses are then started through ActiveBonus and given game time to work.
 */
using Skidfray.Race;
using Skidfray.Race.Hud;
using Skidfray.Vehicles.Bonuses;
using static Skidfray.Tests.Vehicles.Battlefield;
using static Skidfray.Vehicles.Bonuses.SuperBonusesManager;

namespace Skidfray.Tests.Vehicles.Bonuses;

public sealed class SuperBonusTests : IDisposable
{
    private const int Boss = 4;

    private readonly Battlefield field = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the battlefield, and with it the game, is
    /// built before the manager's instance is fetched.
    /// </summary>
    private readonly SuperBonusesManager bonuses = instance;

    public SuperBonusTests() => bonuses.Init(new SceneObject("Centre"), RaceManager.instance.activeAIs);

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(enBonus.Cloud, 3)]
    [InlineData(enBonus.Metor, 0)]
    [InlineData(enBonus.Freeze, 0)]
    public void ASecondCallStartsTheOneRunOver(enBonus kind, float secondsToLeave)
    {
        // The order of the array must match the numbers of the enum, since the kind is used as the
        // index.
        var bonus = new SuperBonus[] { bonuses.Cloud, bonuses.Meteor, bonuses.Freeze }[(int)kind];
        bonuses.ActiveBonus(kind);
        field.Game.Wait(2);
        // Comes 2 seconds into the first run. The check 4 seconds later has to count from this
        // call, not from the first one 6 seconds before.
        bonuses.ActiveBonus(kind);
        field.Game.Wait(4);
        Assert.Equal(1, bonus.t, 1);

        bonuses.Stop();
        // After a stop the cloud is given 3 seconds to go away; the other two must vanish at once,
        // bar a small margin.
        field.Game.Wait(secondsToLeave + 0.1f);
        Assert.False(bonus.Object.IsActive);
        Assert.False(Audio.IsSoundPlaying("gfx_earthquake_01_sn") || Audio.IsSoundPlaying("gfx_freeze_01_sn"));
    }

    [Fact]
    public void TheCloudKillsWhatIsInReachOneAfterAnother()
    {
        // The enemies at 15 on either side are within reach; the one at 30 is not and must
        // survive.
        var enemies = new[] { AddEnemy(3, -15), AddEnemy(Boss, 15), AddEnemy(1, 30) };
        bonuses.ActiveBonus(enBonus.Cloud);
        field.Game.Wait(5);
        Assert.Equal([false, false, true], enemies.Select(enemy => enemy.Object.IsActive));
    }

    [Fact]
    public void MeteorsHurtEnemiesButNotThePlayer()
    {
        var player = AddPlayer();
        var enemy = AddEnemy(Boss, 12);
        bonuses.ActiveBonus(enBonus.Metor);
        field.Game.Wait(7);
        Assert.True(enemy.HealthModule._Barrel.Fraction < 1);
        Assert.Equal(1, player.HealthModule._Barrel.Fraction);
    }

    [Fact]
    public void ASecondFreezeKeepsTheIceAndHurtsOnce()
    {
        var boss = AddEnemy(Boss, 0);
        var (health, bite) = (HealthOf(boss), boss.EatDamage);
        bonuses.ActiveBonus(enBonus.Freeze);
        field.Game.Wait(3);
        bonuses.ActiveBonus(enBonus.Freeze);
        var latecomer = AddEnemy(Boss, 30);
        field.Game.Wait(4);
        // Seven seconds after the first call the ice still holds. Frozen cars stand at 1 health
        // and do not bite, and this includes the one that arrived after the second call.
        Assert.Equal((1, 1, 0, 2), (HealthOf(boss), HealthOf(latecomer), boss.EatDamage, InUse("Ice")));

        field.Game.Wait(1.5f);
        // Once the ice is gone the bite returns and health is back at its start less 400. Two
        // freezes do not add up to 800.
        Assert.Equal((health - 400, health - 400, bite, 0), (HealthOf(boss), HealthOf(latecomer), boss.EatDamage, InUse("Ice")));
    }

    [Fact]
    public void ThePlayersTouchShattersAFrozenCar()
    {
        var boss = AddEnemy(Boss, 15);
        bonuses.ActiveBonus(enBonus.Freeze);
        // With its brake released the car runs into the frozen boss, which has just 1 health left.
        AddPlayer().EngineModule.Break(false);
        field.Game.Wait(3);
        Assert.False(boss.Object.IsActive);
        Assert.Equal((1, 10), (Kills, InUse("IceScrap")));
    }

    [Fact]
    public void TheTimerReplacesItsIconAndClearsItsTint()
    {
        var timer = BoostTimerLayout.Build();
        var tint = timer.Object.Add<GUIColorTint>(made => made.GameWorldColor = Ui.Solid(Color.Clear, 1, 1));
        timer.Init(tint);
        timer.StartTimer(5, BoostTimer.CloudIcon);
        field.Game.Wait(1);
        timer.StartTimer(5, BoostTimer.FrozenIcon);
        field.Game.Wait(2.5f);

        var shown = Assert.Single(timer.Icons, icon => icon.Ico.Object.IsActive);
        Assert.Equal((BoostTimer.FrozenIcon, shown.EffectColor.A), (shown.Name, tint.getGameWorldColor().A));
        // The second timer began 2.5 seconds ago out of 5, so half is left. Counting from the
        // first start would give 0.3.
        Assert.Equal(0.5f, shown.Ico.Fill, 1);

        // Stopping while the object is inactive must clear the icon and tint just the same, with
        // nothing left over when it is switched on again.
        timer.Object.SetActive(false);
        timer.Stop();
        timer.Object.SetActive(true);
        Assert.False(shown.Ico.Object.IsActive);
        Assert.Equal(0, tint.getGameWorldColor().A);
    }
}
