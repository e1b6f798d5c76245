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

    // Rounds that once never ended. TankMap3, seed 3: two bots end nose to nose by the right wall and a third with a corner
    // caught under a block, and each kept pressing for ever. TankMap7, seed 67: the last two tanks kept to the two halves of
    // the arena, which meet only through the gaps at its ends. TankFlag2, seed 21: the flags changed hands twenty times, each
    // carrier shot down before it reached home. Then three of bots sent after each other: on TankMap3, seed 104, with the
    // other right behind, each tapped to turn round every other frame; on TankMap3, seed 10, two aimed at each other past
    // the corners of one block, which a look clears and a hull does not; on TankMap5, seed 169, two nose to nose let go and
    // pressed again as their way flickered between two cells, and neither ever fired.
    [Theory]
    [InlineData("TankMap3", 3)]
    [InlineData("TankMap7", 67)]
    [InlineData("TankFlag2", 21)]
    [InlineData("TankMap3", 104)]
    [InlineData("TankMap3", 10)]
    [InlineData("TankMap5", 169)]
    public void BotsLetGoWhenCaughtAndGoAfterTheirEnemiesOrTheFlagsWhenNothingHappensSoTheBattleEnds(string scene, int seed)
    {
        var round = Playtest.Verbs.PartyRounds.Play(new DriverOptions { Seed = seed }, scene, mode: 0, cup: false);
        Assert.True(round.Ended);
    }

    private static Collider DroppedBox()
    {
        var box = new SceneObject("Box") { Tag = TankBase.BoxTag };
        return box.Add<BoxCollider>(collider => collider.IsTrigger = true);
    }
}
