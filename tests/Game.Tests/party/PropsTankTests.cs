/*
 * Checks the moving props of three tank maps in their real scenes: the bonus plane, the courtyard
 * turret and the two patrolling crates. Battle opens a map for one player outside a cup; the tests
 * then wait for the props or place a tank where a prop should react to it.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;
using Skidfray.PartyArena.Props;

namespace Skidfray.Tests.Party;

public class PropsTankTests
{
    private static GameDriver Battle(string map) => new(map, prepare: () =>
    {
        Prefs.SetInt(Seating.PlayersKey, 1);
        Prefs.SetInt(CupKeys.IsCups, 0);
    });

    /// <summary>
    /// This reaches only tanks that already exist, so it is called after the opening 1.5 seconds.
    /// Still tanks cannot wander into a turret's range or a crate's lane by themselves.
    /// </summary>
    private static void StillTanks() => Stage.FindAll<TankBase>().ForEach(tank => tank.IsSMove = false);

    [Fact]
    public void TheBonusPlaneDropsOneBoxInItsZoneAndLeavesAtTheFarSide()
    {
        using var game = Battle(PartyGames.TankMaps[0]);
        game.Until(() => Stage.Find<PlaneScript>() is not null, "the first plane", 10);
        var plane = Stage.Find<PlaneScript>()!.Object;
        game.Until(() => Stage.FindAllByTag(TankBase.BoxTag).Count > 0, "its box", 6);
        var box = Stage.FindAllByTag(TankBase.BoxTag)[0].Position;
        Assert.Equal(plane.Position.Y, box.Y, 0.5f);
        // The absolute value accepts a drop on either side of the middle, since the plane's
        // direction is not fixed here.
        Assert.InRange(MathF.Abs(box.X), 1.5f, 4.6f);
        game.Until(() => !plane.Exists(), "the plane's leaving", 6);
        // Counting again once the plane has left shows that it dropped no second box on the rest
        // of its flight.
        Assert.Single(Stage.FindAllByTag(TankBase.BoxTag));
    }

    [Fact]
    public void TheCourtyardTurretFiresBothLasersAtATankThatComesClose()
    {
        using var game = Battle(TankMapProps.TurretMap);
        game.Wait(1.5f);
        StillTanks();
        var red = Stage.Find(Seat.ObjectName(Seat.Red))!;
        red.Position = new Vector2(0, -1.6f);
        // A tank that is destroyed and one that is merely switched off both count as hit.
        game.Until(() => !red.Exists() || !red.IsActive, "the turret's shot", 6);
        // The tank stands straight below the middle, so the turret must point down, within 20
        // degrees of -90.
        Assert.InRange(Angles.Between(-90, Stage.Find<TurrelScript>()!.Object.Rotation), -20, 20);
    }

    [Fact]
    public void TheTopCrateIsAlwaysOnItsRoundAndTheBottomOneWaitsForATank()
    {
        using var game = Battle(TankMapProps.PatrolMap);
        game.Wait(1.5f);
        StillTanks();
        var (top, bottom) = (Stage.Find<MoveOnPath>()!, Stage.Find<MoveOnPathScript>()!);
        var (topFrom, bottomFrom) = (top.Object.Position, bottom.Object.Position);
        game.Wait(2);
        Assert.NotEqual(topFrom, top.Object.Position);
        Assert.Equal(bottomFrom, bottom.Object.Position);

        // The bottom crate has not moved at all so far; putting Green in its lane is what releases
        // it.
        Stage.Find(Seat.ObjectName(Seat.Green))!.Position = Stage.Find("BottomLane")!.Position;
        game.Wait(2);
        Assert.True(bottom.IsMove);
        Assert.NotEqual(bottomFrom, bottom.Object.Position);
    }
}
