/*
 * Checks what must not leak from one state of the player's car into the next: torque across a
 * pause, and blinking, a still hull or a changed bumper layer across a death. A death is staged by
 * deactivating the car's object, after which Respawn or Restart begins the next life. The last
 * test stands apart and feeds stored ghost drives to the parser as text. Each test case runs on a
 * battlefield of its own.
 */
using Skidfray.Vehicles;
using Skidfray.Vehicles.Modules.Ghost;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Vehicles.Player;

public sealed class PlayerCarTests : IDisposable
{
    private readonly Battlefield field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void APauseStoresNoTorqueForTheNextStep()
    {
        var car = Battlefield.AddPlayer();
        car.EngineModule.Break(false);
        field.Game.Wait(0.5f);
        float Spin() => car.EngineModule.Wheels[0].AngularVelocity;
        // These three frames measure how much the spin changes in normal running, which sets the
        // tolerance for the check after the pause.
        var start = Spin();
        field.Game.Frames(3);
        var unpaused = Spin();

        Clock.Scale = 0;
        field.Game.Wait(2);
        Clock.Scale = 1;
        field.Game.Frames(3);

        // The allowance is twice the normal change plus 1: from 100 to 110 before the pause, the
        // spin may differ by 21 after it. Torque piled up over two paused seconds would go far
        // beyond that.
        Assert.InRange(MathF.Abs(Spin() - unpaused), 0, (2 * MathF.Abs(unpaused - start)) + 1);
    }

    [Theory]
    [InlineData(2999.5f, 90, 4)]
    [InlineData(3000.5f, 90, 4)]
    [InlineData(3020f, 90, 7)]
    public void ARevivedCarStandsUprightOnTheGroundThatOneRayFindsOrWhereItDied(float x, float rotation, float revivedY)
    {
        var car = Battlefield.AddPlayer(x);
        (car.Object.Position, car.Object.Rotation) = (new Vector2(x, 7), rotation);
        car.Object.SetActive(false);

        car.Respawn(Progress.shop.Car);

        // The car dies at height 7. Near x 3000 it must come down to 4, on either side of that
        // point; at 3020 it stays at 7, the case where the ray finds no ground.
        Assert.Equal(revivedY, car.Object.Position.Y, 2);
        Assert.Equal(0, Angles.Between(0, car.Object.Rotation), 1);
    }

    [Fact]
    public void ADeathWhileBlinkingLeavesTheNextLifeOpaque()
    {
        var car = Battlefield.AddPlayer();
        car.Object.SetActive(false);
        car.Respawn(Progress.shop.Car);
        field.Game.Frames(10);
        // Proves that the car really is blinking when it dies again; without this the final check
        // could pass with nothing to clear.
        Assert.True(car.Object.Opacity < 1);

        car.Object.SetActive(false);
        car.Restart(Progress.shop.Car);
        field.Game.Frames(2);
        Assert.Equal(1, car.Object.Opacity);
    }

    [Fact]
    public void TheHullBobsAgainInEveryLifeAfterADeath()
    {
        var car = Battlefield.AddPlayer();
        // The hull's bobbing is read from the heights of the spring anchors, added up.
        float Lift() => car.SuspensionModule.Springs.Sum(spring => spring.Anchor.Y);
        bool Bobs()
        {
            var heights = new HashSet<float>();
            for (var step = 0; step < 30; step++)
            {
                field.Game.Frames();
                heights.Add(Lift());
            }

            // A still hull would give a single height over the 30 frames. Asking for more than
            // three also rules out one that merely twitches once.
            return heights.Count > 3;
        }

        Assert.True(Bobs());
        // Two deaths, so that bobbing which survives just the first revival is caught.
        for (var life = 0; life < 2; life++)
        {
            car.Object.SetActive(false);
            car.Respawn(Progress.shop.Car);
            Assert.True(Bobs(), $"Still after death {life + 1}.");
        }
    }

    [Fact]
    public void ARevivedCarsBumperMeetsNeitherTheRoadNorEnemiesUntilItsProtectionEnds()
    {
        var car = Battlefield.AddPlayer();
        // The bumper's layer is read afresh on each call, so the same function shows the change
        // when the car is revived and again when the protection ends.
        var bumper = car.Object.FindChild("Bumper")!;
        (bool Road, bool Enemies) Meets() => (CollisionMatrix.Meet(bumper.Layer, Layers.Ground), CollisionMatrix.Meet(bumper.Layer, Layers.EnemyCar));
        Assert.Equal((false, true), Meets());

        car.Object.SetActive(false);
        car.Respawn(Progress.shop.Car);
        Assert.Equal((false, false), Meets());

        field.Game.Wait(3.5f);
        Assert.Equal((false, true), Meets());
    }

    [Theory]
    [InlineData("1 2 3 4 5 12 1 0 10.00 2.00 45|11.00 2.50 50|", 2, 10)]
    [InlineData("1 2 3 4 5 12 1 0 oops|", 0, 0)]
    [InlineData("1 2 3 4 5 12 1 0 1.00 NaN 4|", 0, 0)]
    [InlineData("1 2 3 4 5 1x 1 0 1.00 2.00 4|", 0, 0)]
    [InlineData("1 2 3", 0, 0)]
    public void AStoredDriveSkipsItsHeaderAndRefusesBrokenText(string text, int poses, float firstX)
    {
        // Eight header numbers come before the first pose, so the first X is 10 and not the
        // leading 1. The refused texts hold a word, a NaN, a bad header number or too few numbers.
        var record = GhostRecord.Parse(text);
        // Refusal has to mean null: a record without poses would pass here but throw below at
        // Poses[0].
        Assert.Equal(poses, record?.Poses.Length ?? 0);
        if (record is not null)
        {
            Assert.Equal(firstX, record.Poses[0].Position.X);
        }
    }
}
