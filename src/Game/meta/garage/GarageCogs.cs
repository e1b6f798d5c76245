/*
 * Drives every wheel in the view's cogWheels list, together with the sound, as one unit. Rotate
 * starts both, Stop ends both, and TurnFor wraps the pair around a wait in real time.
 */
namespace Skidfray.Meta.Garage;

/// <summary>The cog wheels above the gates, which turn, each against its neighbour, with a looping sound while the gates move.</summary>
internal sealed class GarageCogs(ShopView view)
{
    private const float DegreesPerFrame = 5;

    private RunningRoutine? turning;

    public void Rotate()
    {
        // Ends any earlier turn first; otherwise two routines would turn the wheels at double
        // speed and the old sound's id would be lost.
        Stop();
        view._isTurn = true;
        view.snd_id = Audio.Play("gui_shop_cogweels_sn", Audio.soundVolume, loop: true) ?? "";
        turning = view.Run(Turn());
    }

    public void Stop()
    {
        view._isTurn = false;
        turning?.Stop();
        if (view.snd_id.Length > 0)
        {
            Audio.Stop(view.snd_id);
            view.snd_id = "";
        }
    }

    public Routine TurnFor(float seconds)
    {
        Rotate();
        yield return Wait.RealSeconds(seconds);
        Stop();
    }

    private Routine Turn()
    {
        while (view._isTurn)
        {
            for (var i = 0; i < view.cogWheels.Count; i++)
            {
                // Direction depends on list position, so big and small cogs must be added in turn:
                // wheel 0 gains 5 degrees a frame, wheel 1 loses 5.
                view.cogWheels[i].LocalRotation += i % 2 == 0 ? DegreesPerFrame : -DegreesPerFrame;
            }

            yield return Wait.Frame;
        }
    }
}
