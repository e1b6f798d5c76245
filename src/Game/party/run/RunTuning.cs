namespace Skidfray.Party.Run;

/// <summary>The run's numbers that the courses are built around.</summary>
internal static class RunTuning
{
    /// <summary>Heavy enough that a pad's pushes carry a runner about a body length and a half beyond where it would be.</summary>
    public const float Mass = 2;

    /// <summary>Half the camera's height: the twelve rows of a course fill the screen.</summary>
    public const float CameraSize = 6;

    /// <summary>The camera keeps pace with a runner that nothing holds up.</summary>
    public const float CameraSpeed = 4.5f;

    /// <summary>Where the camera stops, short of the finish line, so that the line is in sight.</summary>
    public const float StopBeforeFinish = 7;

    /// <summary>The starting places, from the camera's middle, by seat.</summary>
    public static readonly float[] StartOffsets = [-3, -4.2f, -5.4f, -6.6f];
}
