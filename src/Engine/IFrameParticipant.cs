namespace Skidfray.Engine;

/// <summary>A system in the <see cref="RunState"/> that takes part in every frame without being a component.</summary>
public interface IFrameParticipant
{
    void Run(FramePhase phase);
}

public enum FramePhase
{
    /// <summary>Once for each due step, after the step hooks: solve, then deliver contacts.</summary>
    Simulate,

    /// <summary>After the frame's steps, if any; see <see cref="Clock.StepProgress"/>.</summary>
    Interpolate,

    /// <summary>Before the frame hooks: turn keys and pointer into presses and clicks.</summary>
    Input,

    /// <summary>After destruction and scene change.</summary>
    End,
}
