/*
 * Turns a RoadProfile into a single edge collider and a series of drawn strips, both sampled from
 * road.Height at the same step. The collider runs unbroken from behind the start to the road's
 * end, while the drawing leaves out the points on bridges. Each strip is split into stretches, and
 * each stretch becomes four bands hanging from the surface plus an ink line along it.
 */
namespace Skidfray.Party.Driving.Maps;

/// <summary>The road as the car meets it and as it is drawn: one collider along all of it, and the earth in strips.</summary>
internal static class GroundLayout
{
    private const float Step = 0.5f;
    private const float StripLength = 30;
    private const float CrustDepth = 0.9f;
    private const float EdgeDepth = 0.22f;
    private const float SoilDepth = 40;
    private const float InkWidth = 0.14f;
    private const float Behind = 30;
    private const float StoneTile = 8;

    public static void Build(SceneObject map, RoadProfile road)
    {
        var ground = map.AddChild("Ground");
        (ground.Tag, ground.Layer) = (DrivingLayers.GroundTag, DrivingLayers.Ground);
        var surface = new List<Vector2>();
        // Starts at -30, so the profile must give heights for negative x too.
        for (var x = -Behind; x <= road.End; x += Step)
        {
            surface.Add(new Vector2(x, road.Height(x)));
        }

        // Points at height 30 at both ends turn the edge up into walls that keep the car on the
        // road.
        surface.Insert(0, new Vector2(-Behind, 30));
        surface.Add(new Vector2(road.End, 30));
        ground.Add<EdgeCollider>(edge => (edge.Points, edge.Friction) = (surface, road.Design.Friction));

        for (var from = -Behind; from < road.End; from += StripLength)
        {
            // The last strip is cut at the road's end: for an end of 100 the strips start at -30,
            // 0, 30, 60 and 90, and the last is 10 long.
            Strip(ground, road, from, MathF.Min(from + StripLength, road.End));
        }
    }

    private static void Strip(SceneObject ground, RoadProfile road, float from, float to)
    {
        var colours = road.Design.Colours;
        var strip = ground.AddChild("Strip");
        var top = new List<Vector2>();
        // The small tolerance keeps the point at the strip's end despite rounding. Neighbouring
        // strips both hold that point, so no gap opens between them; a full strip has 61 points.
        for (var x = from; x <= to + 0.01f; x += Step)
        {
            top.Add(new Vector2(x, road.Height(x)));
        }

        foreach (var stretch in Stretches(top, road))
        {
            // All bands begin at the surface and differ in depth, so the shallower ones need the
            // higher order to show in front of the soil.
            Band(strip, "Soil", stretch, SoilDepth, Color.Hex(colours.Soil), Color.Hex(colours.DeepSoil), -4);
            Band(strip, "Stones", stretch, SoilDepth, Color.White, Color.White, -3).Sprite = "driving/run/pebbles";
            Band(strip, "Crust", stretch, CrustDepth, Color.Hex(colours.Crust), Color.Hex(colours.Crust), -2);
            Band(strip, "Edge", stretch, EdgeDepth, Color.Hex(colours.Edge), Color.Hex(colours.Edge), -1);
            var ink = strip.AddChild("Ink").Add<LineView>();
            (ink.StartWidth, ink.EndWidth, ink.StartColor, ink.EndColor) = (InkWidth, InkWidth, Palette.Ink, Palette.Ink);
            ink.Points.AddRange(stretch);
        }
    }

    // The strip's points split where bridges cross it, so that the gaps under them stay open.
    private static IEnumerable<List<Vector2>> Stretches(List<Vector2> top, RoadProfile road)
    {
        var stretch = new List<Vector2>();
        foreach (var point in top)
        {
            if (road.IsBridge(point.X))
            {
                // A band needs at least two columns, so a lone point between two bridges is
                // dropped.
                if (stretch.Count > 1)
                {
                    yield return stretch;
                }

                // A new list, not a cleared one, because the old one may have been handed to the
                // caller.
                stretch = [];
                continue;
            }

            stretch.Add(point);
        }

        if (stretch.Count > 1)
        {
            yield return stretch;
        }
    }

    /// <summary>
    /// Vertices come in pairs, with the surface point at 2i and the point straight below it at 2i +
    /// 1; Quads relies on this order.
    /// </summary>
    private static MeshView Band(SceneObject strip, string name, List<Vector2> surface, float depth, Color upper, Color lower, int order)
    {
        var points = new Vector2[surface.Count * 2];
        var uvs = new Vector2[points.Length];
        var colors = new Color[points.Length];
        for (var i = 0; i < surface.Count; i++)
        {
            points[2 * i] = surface[i];
            points[(2 * i) + 1] = surface[i] - new Vector2(0, depth);
            (colors[2 * i], colors[(2 * i) + 1]) = (upper, lower);
            (uvs[2 * i], uvs[(2 * i) + 1]) = (points[2 * i] / StoneTile, points[(2 * i) + 1] / StoneTile);
        }

        var mesh = strip.AddChild(name).Add<MeshView>();
        mesh.Order = order;
        mesh.SetMesh(points, uvs, Quads(surface.Count), colors);
        return mesh;
    }

    /// <summary>
    /// Two triangles join each pair of neighbouring columns. Three columns give 12 indices, the
    /// second quad being 2, 4, 3, 3, 4, 5. At least one column is required, or the array size would
    /// be negative.
    /// </summary>
    private static int[] Quads(int columns)
    {
        var indices = new int[(columns - 1) * 6];
        for (var i = 0; i < columns - 1; i++)
        {
            var v = 2 * i;
            ReadOnlySpan<int> quad = [v, v + 2, v + 1, v + 1, v + 2, v + 3];
            quad.CopyTo(indices.AsSpan(6 * i));
        }

        return indices;
    }
}
