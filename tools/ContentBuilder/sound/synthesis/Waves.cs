namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>Wave shapes, by the cycles gone through. A step is the cycles per sample.</summary>
public static class Waves
{
    public static float Sine(double cycles) => MathF.Sin(MathF.Tau * Phase(cycles));

    public static float Triangle(double cycles) => 1 - 4 * Math.Abs(Phase(cycles + 0.25) - 0.5f);

    /// <summary>The jump is rounded over two samples; a sharp one would alias.</summary>
    public static float Saw(double cycles, float step)
    {
        var phase = Phase(cycles);
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    public static float Pulse(double cycles, float step, float width) => Saw(cycles, step) - Saw(cycles + width, step);

    private static float Phase(double cycles) => (float)(cycles - Math.Floor(cycles));
}
