/*
 * Keeps a snapshot of the scene's hill segments, split into ground and decoration, and uses the
 * ground list for culling, level bounds and craters. InitCulling must run before CullSegments,
 * since it finds the camera and measures the view.
 */
namespace Skidfray.Level.Terrain;

/// <summary>Looks after a scene whose hill segments are all laid out beforehand rather than streamed.</summary>
public sealed class Ridgemesh2DManager
{
    public List<Ridgemesh2DNode> ridgemesh2DNodes = [];
    public List<Ridgemesh2DNode> ridgemesh2DDeko = [];
    public Camera? cam;
    public float height;
    public float width;

    public Ridgemesh2DManager() => getAllHill2DNodes();

    public static Ridgemesh2DManager Instance => RunState.Of<Ridgemesh2DManager>();

    /// <summary>Takes a new snapshot of the active segments.</summary>
    public void getAllHill2DNodes()
    {
        var all = Stage.FindAll<Ridgemesh2DNode>();
        ridgemesh2DNodes = all.FindAll(segment => segment.groundCollider);
        ridgemesh2DDeko = all.FindAll(segment => !segment.groundCollider);
    }

    public void InitCulling()
    {
        cam = Camera.Main ?? throw new InvalidOperationException("Culling needs a main camera.");
        // Size is half the view's height: Size 5 and Aspect 1.6 give 10 by 16. Both are measured
        // only here, so a later zoom needs another call.
        height = 2 * cam.Size;
        width = height * cam.Aspect;
        getAllHill2DNodes();
    }

    public void CullSegments()
    {
        var x = (cam ?? throw new InvalidOperationException($"Call {nameof(InitCulling)} first.")).Object.Position.X;
        // Goes through the stored list because a fresh snapshot holds only active segments and
        // could not switch the others back on.
        foreach (var segment in ridgemesh2DNodes)
        {
            segment.Object.SetActive(segment.Overlaps(x, width / 2));
        }
    }

    /// <summary>
    /// Replaces the snapshot first, so only segments active now count. Min throws if there are
    /// none.
    /// </summary>
    public float getMinX()
    {
        getAllHill2DNodes();
        return ridgemesh2DNodes.Min(segment => segment.Left);
    }

    public float getMaxX()
    {
        getAllHill2DNodes();
        return ridgemesh2DNodes.Max(segment => segment.Right);
    }

    /// <summary>Sinks the surface of the destructible segments around a point, though never below y = 0.</summary>
    public void DestructSegmentCircle(float pX, float pY, float pRadius, float pStrength)
    {
        foreach (var segment in ridgemesh2DNodes.Where(segment => segment.destrucible && segment.Overlaps(pX, pRadius)))
        {
            for (var i = 0; i < segment.physicsVertices.Length; i++)
            {
                // Points outside the crater are skipped, otherwise the clamp would lift those that
                // lie below 0. Inside it, a height of 1 with a depth of 3 ends at 0.
                if (segment.CraterDepth(i, new Vector2(pX, pY), pRadius, pStrength) is var depth and not 0)
                {
                    segment.physicsVertices[i].Y = MathF.Max(segment.physicsVertices[i].Y - depth, 0);
                }
            }

            segment.UpdateMesh();
        }
    }
}
