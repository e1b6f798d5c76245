/*
 * Scatters small pooled sprites over ground segments and remembers which pieces lie on which
 * segment. A segment's mesh and collider must be in place before SpawnDecoForSegment, which reads
 * its points and probes for ground. RemoveDecoForSegment returns the pieces to the pool and has to
 * come before the same segment is decorated again, as spawning starts a new list.
 */
using Skidfray.Level.Worlds;

namespace Skidfray.Level.Terrain;

/// <summary>Scatters <see cref="GroundDecor"/> pieces over the segments that are shown, anew each time.</summary>
public sealed class GroundDecorNode
{
    private const float RayHeight = 20;
    private const float RayLength = 100;
    private static readonly Vector2 OutOfSight = new(-100, 0);

    private readonly Dictionary<Ridgemesh2DNode, List<GroundDecor>> segmentDecos = [];
    private readonly Stack<GroundDecor> stack = [];
    private readonly Template template;
    private readonly SceneObject parent;
    private readonly GroundDecor decorInstance;

    public GroundDecorNode(SceneObject parent, int pack, int stackLength)
    {
        this.parent = parent;
        template = Template.Named(WorldTemplates.GroundDeco(pack));
        for (var i = 0; i < stackLength; i++)
        {
            stack.Push(MakePiece());
        }

        // Peek throws on an empty stack, so stackLength must be at least 1. The piece stays in the
        // pool; only its limits per segment are read through this field.
        decorInstance = stack.Peek();
    }

    public GroundDecor getRandomDeco()
    {
        var piece = stack.TryPop(out var free) ? free : MakePiece();
        piece.setRandomSprite();
        piece.Object.Position = OutOfSight;
        piece.Object.SetActive(true);
        return piece;
    }

    public void SpawnDecoForSegment(Ridgemesh2DNode segment)
    {
        var pieces = segmentDecos[segment] = [];
        var (first, last) = (segment.groundVertices[0], segment.groundVertices[^1]);
        for (var left = Dice.Range(decorInstance.minPerSegment, decorInstance.maxPerSegment + 1); left > 0; left--)
        {
            var piece = getRandomDeco();
            pieces.Add(piece);
            var origin = new Vector2(Dice.Range(first.X, last.X), first.Y + RayHeight);
            // If the probe finds nothing the pattern does not match, and the piece stays out of
            // sight but still belongs to the segment.
            if (GroundProbe.SlopeBelow(origin, RayLength) is var (point, angle))
            {
                // A segmentHeight of 10 with coefficients -0.3 and 0.25 gives a lift between -3
                // and 2.5.
                var lift = segment.segmentHeight * Dice.Range(piece.lowerCoef, piece.upperCoef);
                piece.Object.Position = point + new Vector2(0, lift);
                piece.Object.Rotation = angle;
            }
        }
    }

    public void RemoveDecoForSegment(Ridgemesh2DNode segment)
    {
        if (!segmentDecos.Remove(segment, out var pieces))
        {
            return;
        }

        foreach (var piece in pieces)
        {
            piece.Object.SetActive(false);
            stack.Push(piece);
        }
    }

    private GroundDecor MakePiece() => template.Make(parent, piece => piece.SetActive(false)).Require<GroundDecor>();
}
