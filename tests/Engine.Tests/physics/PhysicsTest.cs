namespace Skidfray.Engine.Tests.Physics;

/// <summary>An empty running game for each test.</summary>
public abstract class PhysicsTest : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    protected void Run(float seconds) => run.Seconds(seconds);
}
