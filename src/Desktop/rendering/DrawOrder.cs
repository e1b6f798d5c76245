namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Puts runs of triangles that draw alike into one call where that cannot change the picture: a run joins an earlier call
/// of its kind when nothing drawn between the two overlaps it. A list of buttons, each a picture under a label, then
/// takes one call for the pictures and one for the labels rather than two for each button; software drawing pays much
/// for every call.
/// </summary>
internal static class DrawOrder
{
    /// <summary>How many calls back a run looks for one of its kind.</summary>
    private const int LookBack = 48;

    /// <param name="Min">The lower corner of the box round the run's triangles.</param>
    /// <param name="First">Where its triangles begin, three indices each.</param>
    public readonly record struct Run<TKind>(TKind Kind, Vector2 Min, Vector2 Max, int First, int Count);

    /// <summary>
    /// Joins the runs, in the order that they were added, into <paramref name="calls"/>, in the order that they are to be
    /// drawn; the indices of each call lie together in <paramref name="ordered"/>, its runs in their own order.
    /// </summary>
    public static void Join<TKind>(
        List<Run<TKind>> runs, ReadOnlySpan<int> indices, List<Run<TKind>> calls, List<int> callOfRun, GrowingArray<int> ordered)
        where TKind : IEquatable<TKind>
    {
        calls.Clear();
        callOfRun.Clear();
        foreach (var run in runs)
        {
            var joined = JoinableCall(calls, run);
            if (joined < 0)
            {
                calls.Add(run with { Count = 0 });
                joined = calls.Count - 1;
            }

            var call = calls[joined];
            calls[joined] = call with { Min = Vector2.Min(call.Min, run.Min), Max = Vector2.Max(call.Max, run.Max), Count = call.Count + run.Count };
            callOfRun.Add(joined);
        }

        ordered.Clear();
        for (var call = 0; call < calls.Count; call++)
        {
            calls[call] = calls[call] with { First = ordered.Count };
            for (var run = 0; run < runs.Count; run++)
            {
                if (callOfRun[run] == call)
                {
                    ordered.Add(indices.Slice(runs[run].First, runs[run].Count));
                }
            }
        }
    }

    /// <summary>The latest call of the run's kind that nothing after it overlaps the run, or -1.</summary>
    private static int JoinableCall<TKind>(List<Run<TKind>> calls, in Run<TKind> run)
        where TKind : IEquatable<TKind>
    {
        for (var at = calls.Count - 1; at >= Math.Max(0, calls.Count - LookBack); at--)
        {
            var call = calls[at];
            if (call.Kind.Equals(run.Kind))
            {
                return at;
            }

            if (call.Min.X < run.Max.X && run.Min.X < call.Max.X && call.Min.Y < run.Max.Y && run.Min.Y < call.Max.Y)
            {
                return -1;
            }
        }

        return -1;
    }
}
