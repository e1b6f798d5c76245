/*
 * Streams the ground segments near a followed object and sinks craters into them. CreateStack has
 * to run before Restart, which queues the records and then runs a frame at once. From then on the
 * base class picks records by x: SpawnObject dresses a pooled piece and scatters decoration over
 * it, RemoveObject takes both back. Craters change only the live meshes, so a segment that is put
 * away and returns is whole again.
 */
using Skidfray.Level.Records;
using Skidfray.Level.Terrain;
using Skidfray.Level.Worlds;

namespace Skidfray.Level.Streaming;

/// <summary>Reshapes a handful of hill segments into the ground around the camera.</summary>
public sealed class GroundActivation : StreamingActivator<GroundObjectNode, GroundActivation.Ground>
{
    private const int DecorPieces = 100;

    private PieceStack<Ground> groundStack = null!;
    private GroundDecorNode groundDecor = null!;

    public override float distanceToActivate => LevelBuilder.groundAD;

    /// <summary>Sinks the ground around a world point: the streamed ground, or in a scene without any, every segment.</summary>
    public static void DestructGround(Vector2 point, float radius, float strength)
    {
        // The scene is searched only if there is no activator; one with nothing alive gives an
        // empty list. The wrappers made here hold no record, which is enough because sinking
        // touches only the meshes.
        var grounds = Singleton<GroundActivation>.Find()?.Live
            ?? [.. Stage.FindAll<Ridgemesh2DNode>().Where(node => node.groundCollider).Select(node => new Ground(node.Object))];
        Destruct(grounds, point, radius, strength);
    }

    public static void Destruct(IEnumerable<Ground> grounds, Vector2 point, float radius, float strength)
    {
        foreach (var ground in grounds.Where(ground => ground.node.Overlaps(point.X, radius)))
        {
            ground.Sink(point, radius, strength);
        }
    }

    public void CreateStack(SceneObject follower, int pack, int stackLength)
    {
        const string GrowthWarning = "Stack of ground nodes is empty!!! Create new one";
        followTransform = follower;
        groundStack = new PieceStack<Ground>(WorldTemplates.Ground(pack), Object, stackLength, piece => new(piece), GrowthWarning);
        groundDecor = new GroundDecorNode(Object.AddChild("Decor"), pack, DecorPieces);
    }

    /// <summary>The ground around the camera is there when this returns.</summary>
    public void Restart(List<GroundObjectNode> records)
    {
        Refill(records);
        OnFrame();
    }

    /// <summary>Whether a span of x lies between the ends of the loaded ground. A pit counts as loaded.</summary>
    public bool IsLoaded(float from, float to)
    {
        // Live is in spawn order, so both ends are looked for in the whole list. With 0 to 10 and
        // 20 to 30 alive, the span 5 to 25 is loaded; with nothing alive the answer is false.
        var (reachesLeft, reachesRight) = (false, false);
        for (var i = 0; i < Live.Count; i++)
        {
            reachesLeft |= Live[i].Left <= from;
            reachesRight |= Live[i].Right >= to;
        }

        return reachesLeft && reachesRight;
    }

    protected override float LeftEndOf(GroundObjectNode record) => record.X;

    /// <summary>
    /// P4 is relative to the record's position: X 100 and P4.X 40 give 140. By its left end alone,
    /// a segment would return from the left too late.
    /// </summary>
    protected override float RightEndOf(GroundObjectNode record) => record.X + record.P4.X;

    protected override Ground SpawnObject(GroundObjectNode record)
    {
        var ground = groundStack.Pop();
        ground.Show(record);
        // Comes after Show because it reads the new mesh points. RemoveObject must look up the
        // same key to get the decoration back.
        groundDecor.SpawnDecoForSegment(ground.decor ?? ground.node);
        return ground;
    }

    protected override void RemoveObject(Ground ground)
    {
        groundDecor.RemoveDecoForSegment(ground.decor ?? ground.node);
        ground.gameObject.SetActive(false);
        groundStack.Push(ground);
    }

    /// <summary>One segment and the decoration layer that lies along it.</summary>
    public sealed class Ground(SceneObject piece) : ILiveNode<GroundObjectNode>
    {
        public readonly Ridgemesh2DNode node = piece.Require<Ridgemesh2DNode>();
        public readonly Ridgemesh2DNode? decor = piece.GetAllInChildren<Ridgemesh2DNode>(includeInactive: true).ElementAtOrDefault(1);
        private GroundObjectNode gNode = null!;

        public SceneObject gameObject => piece;

        public float Left => node.Left;

        public float Right => node.Right;

        public GroundObjectNode ToRecord() => gNode;

        public void Show(GroundObjectNode record)
        {
            gNode = record;
            // Has to precede calculateMesh, which adds the position to each curve point.
            piece.Position = record.position;
            (node.p2, node.p3, node.p4) = (record.P2, record.P3, record.P4);
            (node.elementNumber, node.segmentHeight) = (record.elementNumber, record.segmentHeight);
            piece.SetActive(true);
            node.calculateMesh();
            node.SnapChildren();
        }

        public void Sink(Vector2 centre, float radius, float strength)
        {
            for (var i = 0; i < node.physicsVertices.Length; i++)
            {
                // With radius 5 and strength 0.5, a point 3 away sinks by (5 - 3) * 0.5 = 1. The
                // decoration layer loses the same at both edges and so keeps its thickness, while
                // the ground's own lower edge stays.
                var depth = node.CraterDepth(i, centre, radius, strength);
                node.physicsVertices[i].Y -= depth;
                if (i < decor?.physicsVertices.Length)
                {
                    decor.physicsVertices[i].Y -= depth;
                    decor.groundVertices[i].Y -= depth;
                }
            }

            node.UpdateMesh();
            decor?.UpdateMesh();
        }
    }
}
