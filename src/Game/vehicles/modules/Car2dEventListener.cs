/*
 * Passes each reported value straight to the subscribers of the matching event, and does nothing
 * when there are none. No value is kept, so a late subscriber learns nothing until the next
 * report.
 */
namespace Skidfray.Vehicles.Modules;

/// <summary>Relays changes of a car's turbo and engine to whoever listens.</summary>
public sealed class Car2dEventListener : Component
{
    public delegate void OnTurboDelegate(bool Use);

    public delegate void ChangeTurboDelegate(int progress);

    public delegate void ChangeEngineDelegate(int progress);

    public event OnTurboDelegate? OnTurboEvent;

    public event ChangeTurboDelegate? ChangeTurboEvent;

    public event ChangeEngineDelegate? ChangeEngineEvent;

    public void OnTurbo(bool Use) => OnTurboEvent?.Invoke(Use);

    public void ChangeTurbo(int progress) => ChangeTurboEvent?.Invoke(progress);

    public void ChangeEngine(int progress) => ChangeEngineEvent?.Invoke(progress);
}
