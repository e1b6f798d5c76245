namespace Skidfray.Engine.Tests;

/// <summary>A bare game for one test. Disposing it fails the test if an error line was logged and not taken.</summary>
public sealed class TestRun : IDisposable
{
    private readonly List<LogLine> errors = [];

    public TestRun(Platform? platform = null)
    {
        Runtime = new Runtime((platform ?? new Platform()) with { WriteLog = Record }, new Catalog());
    }

    public Runtime Runtime { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>The error lines so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors.Select(line => line.Text)];
        errors.Clear();
        return taken;
    }

    public void Dispose() => Assert.True(errors.Count == 0, string.Join('\n', errors.Select(line => $"{line.Text}\n{line.StackTrace}")));

    private void Record(LogLine line)
    {
        if (line.Level == LogLevel.Error)
        {
            errors.Add(line);
        }
    }
}
