namespace Skidfray.Meta.Garage;

// The cog wheels above the gates, which turn while the gates move.
public sealed partial class ShopView
{
    private const float CogDegreesPerFrame = 5;

    public List<SceneObject> cogWheels = [];
    public string snd_id = "";
    public bool _isTurn;

    private RunningRoutine? cogs;

    public void RotateCogWheels()
    {
        StopRotateCogWheels();
        _isTurn = true;
        snd_id = Audio.Play("gui_shop_cogweels_sn", Audio.soundVolume, loop: true) ?? "";
        cogs = Run(TurnCogs());
    }

    public void StopRotateCogWheels()
    {
        _isTurn = false;
        cogs?.Stop();
        if (snd_id.Length > 0)
        {
            Audio.Stop(snd_id);
            snd_id = "";
        }
    }

    private Routine TurnCogsFor(float seconds)
    {
        RotateCogWheels();
        yield return Wait.RealSeconds(seconds);
        StopRotateCogWheels();
    }

    private Routine TurnCogs()
    {
        while (_isTurn)
        {
            for (var i = 0; i < cogWheels.Count; i++)
            {
                cogWheels[i].LocalRotation += i % 2 == 0 ? CogDegreesPerFrame : -CogDegreesPerFrame;
            }

            yield return Wait.Frame;
        }
    }
}
