using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Projectiles;

/// <summary>Flies all things of one kind. They end with the attempt, when the pool takes their objects back.</summary>
public abstract class FlightUpdater<TFlight> : Component
    where TFlight : Flight
{
    private readonly RecordRunner<TFlight> runner;

    protected FlightUpdater() => runner = new RecordRunner<TFlight>(this, Advance, Land);

    public IReadOnlyList<TFlight> activeObjects => runner.Records;

    public bool isUpdate => runner.IsRunning;

    protected void Add(TFlight flight) => runner.Add(flight);

    /// <summary>Takes one step and says whether the flight goes on.</summary>
    protected abstract bool Advance(TFlight flight);

    /// <summary>The flight is over and its object has gone back to the pool.</summary>
    protected virtual void OnLanded(TFlight flight)
    {
    }

    protected override void OnCreate() => Pool.instance.Stopped += runner.Records.Clear;

    protected override void OnLateFrame()
    {
        foreach (var flight in runner.Records)
        {
            flight.Show(Clock.StepProgress);
        }
    }

    private void Land(TFlight flight)
    {
        flight.transform?.Position = flight.position;
        flight.transform?.SetActive(false);
        OnLanded(flight);
    }
}
