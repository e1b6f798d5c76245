using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>The ground that one line laid. The lines under it say what stands there.</summary>
public sealed record Stretch(ScriptLine Line, float From, float To)
{
    /// <summary>The x that a line's "at" means: measured from the stretch's start, or its middle when left out.</summary>
    public float XOf(ScriptLine thing) => From + thing.Number("at", (To - From) / 2);
}
