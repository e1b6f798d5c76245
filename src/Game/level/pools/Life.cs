namespace Skidfray.Level.Pools;

/// <summary>One use of a pooled object. It is over once the object has been switched off, even if it has come back since.</summary>
public readonly struct Life
{
    private readonly Counter? counter;
    private readonly int number;

    private Life(Counter counter)
    {
        this.counter = counter;
        number = counter.Endings;
    }

    public bool IsOver => counter is not { IsRunning: true } || counter.Endings != number;

    /// <summary>The object's present life, which is over already if the object is absent or off.</summary>
    public static Life Of(SceneObject? pooled) => pooled is { IsActive: true } ? new Life(pooled.GetOrAdd<Counter>()) : default;

    private sealed class Counter : Component
    {
        public int Endings { get; private set; }

        protected override void OnDisable() => Endings++;
    }
}
