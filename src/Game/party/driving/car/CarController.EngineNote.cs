using System.Globalization;

namespace Skidfray.Party.Driving.Car;

// The log notes the engine's pitch whenever the pedal changes: how far the gas, or letting it go, had taken it.
public sealed partial class CarController
{
    private int notedPedal;

    private void NoteEnginePitch()
    {
        var pedal = Gas ? 1 : Braking ? -1 : 0;
        if (pedal == notedPedal)
        {
            return;
        }

        notedPedal = pedal;
        var name = pedal switch { 1 => "gas", -1 => "brake", _ => "no pedal" };
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Engine pitch {EngineSoundS.Pitch:F2}, {name} from now"));
    }
}
