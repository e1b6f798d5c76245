namespace Skidfray.Engine.Tests.Physics;

/// <summary>An empty running game for each test. Any line in its log fails the test.</summary>
public abstract class PhysicsTest
{
    private readonly List<LogLine> log = [];
    private readonly Runtime runtime;

    protected PhysicsTest() => runtime = new Runtime(new Platform { WriteLog = log.Add }, new Catalog());

    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Clock.FramesPerSecond); frames > 0; frames--)
        {
            runtime.RunFrame();
        }

        Assert.Empty(log);
    }
}
