using Skidfray.Vehicles.Enemies;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>A bonus that runs for some seconds and then switches its own object off.</summary>
public abstract class SuperBonus : Component
{
    /// <summary>How long it runs.</summary>
    public float _Time = 5;

    /// <summary>The seconds left.</summary>
    public float t;

    /// <summary>What it centres on.</summary>
    protected SceneObject Car { get; private set; } = null!;

    /// <summary>The race's own list, which changes while the bonus runs.</summary>
    protected List<Car2DAIController> Enemies { get; private set; } = [];

    /// <summary>Starts it. If it is running, the one run starts over.</summary>
    public void Activate(SceneObject neutralTarget, List<Car2DAIController> enemies)
    {
        Car = neutralTarget;
        Enemies = enemies;
        t = _Time;
        StopRoutines();
        Object.SetActive(true);
        Run(RunOnce());
    }

    protected abstract Routine Play();

    private Routine RunOnce()
    {
        yield return Wait.For(Play());
        Object.SetActive(false);
    }
}
