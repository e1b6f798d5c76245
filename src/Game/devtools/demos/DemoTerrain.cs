using Skidfray.Level.Terrain;
using Skidfray.Level.Worlds;

namespace Skidfray.Devtools.Demos;

/// <summary>Rolling hills laid out once, for the terrain and camera demos, and the keys that stand for the named axes.</summary>
internal static class DemoTerrain
{
    public const float SegmentLength = 40;

    private static readonly float[] Heights = [0, 4, -2, 6, 1, 8, 3, -1, 5, 0];

    public static void Build(int world = 1, bool destructible = false, float left = -80)
    {
        for (var i = 0; i < Heights.Length; i++)
        {
            var piece = Template.Named(WorldTemplates.Ground(world)).Make(new Vector2(left + (SegmentLength * i), Heights[i]));
            var node = piece.Require<Ridgemesh2DNode>();
            var rise = Heights[(i + 1) % Heights.Length] - Heights[i];
            (node.p2, node.p3, node.p4) = (new(SegmentLength / 3, 0), new(2 * SegmentLength / 3, rise), new(SegmentLength, rise));
            (node.elementNumber, node.destrucible) = (40, destructible);
            piece.SetActive(true);
            node.calculateMesh();
            node.SnapChildren();
        }

        Ridgemesh2DManager.Instance.getAllHill2DNodes();
    }

    /// <summary>The arrows or A and D, from -1 to 1.</summary>
    public static float Horizontal => (Keyboard.IsDown(Key.Right) || Keyboard.IsDown(Key.D) ? 1 : 0) - (Keyboard.IsDown(Key.Left) || Keyboard.IsDown(Key.A) ? 1 : 0);

    /// <summary>The arrows or W and S, from -1 to 1.</summary>
    public static float Vertical => (Keyboard.IsDown(Key.Up) || Keyboard.IsDown(Key.W) ? 1 : 0) - (Keyboard.IsDown(Key.Down) || Keyboard.IsDown(Key.S) ? 1 : 0);
}
