namespace Skidfray.Race.Tutorial;

/// <summary>The ways in which a hint points at a piece of the interface.</summary>
internal static class Spotlight
{
    /// <summary>Frames from one turn of the pulse to the next.</summary>
    public const int FramesPerTurn = 20;

    private const float Step = 0.005f;

    /// <summary>Brings a piece above the tint, or puts it back.</summary>
    public static void Lift(SceneObject piece, bool lifted)
    {
        var canvas = piece.GetOrAdd<Canvas>();
        canvas.Depth = TutorialLayout.LiftedDepth;
        canvas.Enabled = lifted;
        piece.LocalScale = Vector2.One;
    }

    /// <summary>Swells and shrinks the pieces until it is stopped. It counts frames, for the game stands still under a hint.</summary>
    public static Routine Pulse(params SceneObject[] pieces)
    {
        for (var frame = 0; ; frame++)
        {
            foreach (var piece in pieces)
            {
                piece.LocalScale = new Vector2(1 + (Step * Maths.PingPong(frame, FramesPerTurn)));
            }

            yield return Wait.Frame;
        }
    }
}
