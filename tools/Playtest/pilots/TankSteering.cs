using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Steers a seat's tank towards a point by its one key: holds it to drive while the barrel points there, lets go to turn
/// otherwise, taps to turn round when the tank is turning the long way, and lets go when it drives into something.
/// </summary>
internal sealed class TankSteering(Key key)
{
    private const float Aligned = 10;
    private const float Lost = 24;
    private const int StuckFrames = 40;
    private bool isHeld;
    private bool tapping;
    private int sinceTap;
    private Vector2 lastPosition;
    private int stillFrames;

    /// <summary>Frames the key has been held since it went down.</summary>
    public int HeldFrames { get; private set; }

    public void Toward(GameDriver game, TankBase tank, Vector2 goal)
    {
        var turn = Angles.Between(tank.Object.Rotation, Angles.Of(goal - tank.Object.Position));
        var off = MathF.Abs(turn);
        HeldFrames = isHeld ? HeldFrames + 1 : 0;
        if (tapping)
        {
            // The second half of a tap, which turned the tank towards its goal.
            game.Up(key);
            tapping = false;
            return;
        }

        if (!isHeld && off > Lost && tank.IsRotation && MathF.Sign(turn) != MathF.Sign(tank.curSpeed) && --sinceTap < 0)
        {
            game.Down(key);
            (tapping, sinceTap) = (true, 20);
            return;
        }

        stillFrames = isHeld && Vector2.Distance(lastPosition, tank.Object.Position) < 0.01f ? stillFrames + 1 : 0;
        lastPosition = tank.Object.Position;
        if (stillFrames > StuckFrames)
        {
            Release(game);
        }
        else if (!isHeld && off < Aligned)
        {
            game.Down(key);
            isHeld = true;
        }
        else if (isHeld && off > Lost)
        {
            Release(game);
        }
    }

    public void Release(GameDriver game)
    {
        if (isHeld)
        {
            game.Up(key);
            isHeld = false;
        }
    }
}
