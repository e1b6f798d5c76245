/*
 * Checks that keyboard and pointer input reach the car through the on-screen controls. Each test
 * starts a race, changes the input, lets two frames or a key press go by, and reads the car, the
 * pool of bombs or the game state. Releasing is checked as well as pressing, because a control
 * that stays held would keep steering the car.
 */
using Skidfray.Level.Pools;
using Skidfray.Race.Hud;

namespace Skidfray.Tests.Race;

/// <summary>Each key holds down the on-screen control that shows it, for as long as it is held.</summary>
public class ControlKeysTests
{
    [Theory]
    [InlineData(Key.A, -1, false)]
    [InlineData(Key.Left, -1, false)]
    [InlineData(Key.D, 1, false)]
    [InlineData(Key.Right, 1, false)]
    [InlineData(Key.W, 0, true)]
    [InlineData(Key.Up, 0, true)]
    public void ADrivingKeyActsWhileItIsHeld(Key key, float tilt, bool turbo)
    {
        using var track = new RaceTrack();
        track.Start();
        var car = RaceTrack.Race.car;

        track.Game.Down(key);
        track.Game.Frames(2);
        Assert.Equal((tilt, turbo), (car.rotationUse, car.turboUse));

        track.Game.Up(key);
        track.Game.Frames(2);
        Assert.Equal((0f, false), (car.rotationUse, car.turboUse));
    }

    [Fact]
    public void SpaceDropsABombAndEscapePausesAndResumes()
    {
        using var track = new RaceTrack();
        track.Start();
        // Gives the car bombs to drop, so that the test does not depend on what the save holds.
        RaceTrack.Race.car.BombModule.Increase(3);
        track.Game.Frames(2);
        // The pool also lists bombs that are not in use, so only the active ones count as dropped.
        static int Dropped() => Pool.instance.allObjectsWithName("Bomb_0").Count(bomb => bomb.IsActiveSelf);
        var before = Dropped();

        track.Game.Press(Key.Space);
        Assert.Equal(before + 1, Dropped());

        track.Game.Press(Key.Escape);
        Assert.True(Eyes.SeesText("PAUSED"));
        track.Game.Press(Key.Escape);
        track.Game.Wait(0.5f);
        Assert.Equal(Game.gameState.Race, RaceTrack.State);
    }

    [Fact]
    public void AFingerSlidingFromOneTiltToTheOtherSwitchesThem()
    {
        using var track = new RaceTrack();
        track.Start();
        var car = RaceTrack.Race.car;
        var controls = RaceTrack.Race.gui.interface_Controlls;
        // Single fails the test if the control is not clickable exactly once, so a wrong position
        // is never used.
        Vector2 Centre(GUIControllsButton control) => UiQuery.Clickables().Single(seen => seen.Object == control.Object).Centre;
        var (left, right) = (Centre(controls.buttonTiltLeft), Centre(controls.buttonTiltRight));
        var input = track.Game.Runtime.Input;

        input.MovePointer(left);
        input.SetPointerButton(true);
        track.Game.Frames(2);
        Assert.Equal(-1, car.rotationUse);

        // The button stays down during the move, so the left control has to let go because the
        // pointer left it, not because of a release.
        input.MovePointer(right);
        track.Game.Frames(2);
        Assert.Equal((1f, GUIControllsButton.Type.Normal), (car.rotationUse, controls.buttonTiltLeft.type));

        input.SetPointerButton(false);
        track.Game.Frames(2);
        Assert.Equal((0f, GUIControllsButton.Type.Normal), (car.rotationUse, controls.buttonTiltRight.type));
    }
}
