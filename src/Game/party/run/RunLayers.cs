namespace Skidfray.Party.Run;

/// <summary>The layers of a run course that matter to the bots' rays.</summary>
public static class RunLayers
{
    /// <summary>The invisible zones (the edges of the screen, the pads, the finish line), which no ray sees.</summary>
    public const string Zones = "Effector";
}
