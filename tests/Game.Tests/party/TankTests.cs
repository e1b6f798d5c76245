using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Tests.Party;

public class TankTests : IDisposable
{
    private readonly GameDriver game = new(PartyGames.TankMaps[0], prepare: () =>
    {
        Prefs.SetInt(Seating.PlayersKey, 1);
        Prefs.SetInt(CupKeys.IsCups, 1);
    });

    public void Dispose() => game.Dispose();

    private static TankScript Red => Stage.Find("PlayerRed")!.Get<TankScript>()!;

    [Fact]
    public void ATapWithAnEmptyMagazineFiresNothingButStillTurnsTheOtherWay()
    {
        game.Wait(1.5f);
        Stage.FindAll<TankAI>().ForEach(bot => bot.Object.SetActive(false));
        var tank = Red;
        tank.BulletCount = 0;
        var turning = tank.curSpeed;

        game.Press(Key.W);
        game.Frames(2);

        Assert.Equal(-turning, tank.curSpeed);
        Assert.Empty(Stage.FindAll<BooletScript>());
        game.Wait(1.6f);
        Assert.Equal(1, tank.BulletCount);
    }

    [Fact]
    public void ABoxAfterAShieldHasRunOutNeverLeavesTheTankImmuneAndARespawnStartsPlain()
    {
        game.Wait(1.5f);
        var tank = Red;
        for (var box = 0; box < 12; box++)
        {
            // The shield's time is over, but its ending has not run yet.
            (tank.RandomBonus, tank.IsBonus, tank.Object.Tag) = (TankBase.ShieldBonus, false, TankBase.ShieldedTag);
            tank.Shield!.SetActive(true);
            tank.OnTriggerEnter(DroppedBox());

            var shielded = tank.RandomBonus == TankBase.ShieldBonus;
            Assert.Equal(shielded, tank.Object.Tag == TankBase.ShieldedTag);
            Assert.Equal(shielded, tank.Shield.IsActive);

            tank.Object.SetActive(false);
            tank.Object.SetActive(true);
            Assert.Equal((0, false, Seat.Tag), (tank.RandomBonus, tank.IsBonus, tank.Object.Tag));
        }
    }

    [Fact]
    public void ABoxDuringARunningBonusIsLostWithoutEffect()
    {
        game.Wait(1.5f);
        var tank = Red;
        (tank.RandomBonus, tank.IsBonus) = (TankBase.Laser, true);
        tank.OnTriggerEnter(DroppedBox());
        game.Frames();
        Assert.Equal((TankBase.Laser, true), (tank.RandomBonus, tank.IsBonus));
        Assert.Null(Stage.FindByTag(TankBase.BoxTag));
    }

    [Fact]
    public void TwoShellsInOneStepPutATankOutOnce()
    {
        game.Wait(1.5f);
        var target = Stage.Find("PlayerBlue")!;
        var battle = Camera.Main!.Object.Get<TankGameController>()!;
        foreach (var offset in new[] { 0.1f, -0.1f })
        {
            var shell = new SceneObject("PlayerGreen") { Position = target.Position + new Vector2(-2, offset) };
            shell.Add<BooletScript>().ForcePower = 20;
        }

        game.Wait(0.3f);
        Assert.Equal(["PlayerBlue"], battle.Names);
        Assert.Single(Stage.Objects, thing => thing.Name == "Wreck" && thing.Exists());
    }

    [Fact]
    public void BotsCaughtOnAWallOrOnEachOtherLetGoSoTheBattleEnds()
    {
        // On this seed two bots end nose to nose by the right wall and a third with a corner caught under a block; each
        // kept pressing for ever and the battle never ended.
        var round = Playtest.Verbs.PartyRounds.Play(new DriverOptions { Seed = 3 }, PartyGames.TankMaps[2], mode: 0, cup: false);
        Assert.True(round.Ended);
    }

    private static Collider DroppedBox()
    {
        var box = new SceneObject("Box") { Tag = TankBase.BoxTag };
        return box.Add<BoxCollider>(collider => collider.IsTrigger = true);
    }
}
