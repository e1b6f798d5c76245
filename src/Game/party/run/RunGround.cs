/*
 * Turns the character grid into colliders and meshes. For each row, Build first merges equal
 * neighbouring cells into stretches of ground, plank or flat mound, then adds the slopes cell by
 * cell, and last lays crust on the open faces of the ground. IsSolid, which counts only '#',
 * decides both which way a mound points and which faces are open. Meshes made by Tiled and Mound
 * hold world coordinates, so their holders must sit at the origin.
 */
namespace Skidfray.Party.Run;

/// <summary>
/// The course's solid cells: each row's stretches of ground, mounds and planks become one collider each, painted with the
/// world's soil and, where they face the runners, its crust.
/// </summary>
internal static class RunGround
{
    private const float CrustHeight = 1;
    /// <summary>
    /// Of a crust strip's height of 1, 0.6 lies inside the block and 0.4 sticks out past its face.
    /// </summary>
    private const float CrustInside = 0.6f;
    private const float PlankHeight = 0.5f;
    private const float MoundHeight = 0.5f;

    public static void Build(SceneObject course, string[] grid, string world)
    {
        var soil = Sprite.Named(world + "/soil");
        var crust = Sprite.Named(world + "/crust");
        for (var row = 0; row < grid.Length; row++)
        {
            foreach (var (kind, first, last) in Stretches(grid[row], "#-="))
            {
                // Columns are one unit wide: a stretch over columns 3 to 5 runs from x = 3 to 6,
                // with its centre at 4.5.
                var (left, right) = (first, last + 1f);
                var centre = RunCourse.CellCentre(first, row) with { X = (left + right) / 2 };
                switch (kind)
                {
                    case '-':
                        Plank(course, centre, right - left);
                        break;
                    case '=':
                        // Ground under the first cell makes the whole stretch a floor mound;
                        // without it the stretch hangs from the ceiling.
                        var onFloor = IsSolid(grid, row + 1, first);
                        Mound(course, [new(left, 0), new(right, 0), new(right, MoundHeight), new(left, MoundHeight)], centre, onFloor, crust);
                        break;
                    default:
                        var block = new SceneObject("Ground", course) { Tag = PlayerScript_Party.GroundTag, Position = centre };
                        block.Add<BoxCollider>(box => (box.Size, box.Friction) = (new Vector2(right - left, 1), 0));
                        Tiled(block, "Soil", new Rect(left, centre.Y - 0.5f, right - left, 1), soil, -20);
                        break;
                }
            }

            for (var column = 0; column < grid[row].Length; column++)
            {
                if (grid[row][column] is '/' or '\\')
                {
                    var rising = grid[row][column] == '/';
                    var centre = RunCourse.CellCentre(column, row);
                    // The tall side is at the right for '/' and at the left for '\', so "/=\"
                    // forms a ramp up, a flat top and a ramp down. On the ceiling Mound mirrors
                    // the same outline downwards.
                    Vector2[] slope = rising
                        ? [new(column, 0), new(column + 1, 0), new(column + 1, MoundHeight)]
                        : [new(column, 0), new(column + 1, 0), new(column, MoundHeight)];
                    Mound(course, slope, centre, IsSolid(grid, row + 1, column), crust);
                }
            }

            foreach (var (_, first, last) in Stretches(grid[row], "#"))
            {
                var top = RunCourse.CellCentre(first, row).Y + 0.5f;
                CrustAlong(course, grid, row, first, last, top, crust);
            }
        }
    }

    /// <summary>Runs of one kind of cell in a row: the kind, the first and the last column.</summary>
    public static IEnumerable<(char Kind, int First, int Last)> Stretches(string row, string kinds)
    {
        // The loop has no step of its own, because each pass jumps past the run it has just
        // measured. "##..#" searched for "#" yields columns 0 to 1 and then 4 to 4; different
        // kinds side by side stay separate, and an empty row yields nothing.
        for (var column = 0; column < row.Length;)
        {
            var kind = row[column];
            var end = column;
            while (end + 1 < row.Length && row[end + 1] == kind)
            {
                end++;
            }

            if (kinds.Contains(kind))
            {
                yield return (kind, column, end);
            }

            column = end + 1;
        }
    }

    // Crust on the faces of a stretch that open onto the air: the tops of floors and the undersides of ceilings.
    private static void CrustAlong(SceneObject course, string[] grid, int row, int first, int last, float top, Sprite crust)
    {
        bool Solid(int r, int c) => IsSolid(grid, r, c);
        foreach (var up in new[] { true, false })
        {
            var neighbour = up ? row - 1 : row + 1;
            for (var column = first; column <= last;)
            {
                // IsSolid answers false outside the grid, so the bounds are checked too; otherwise
                // the top of the first row and the underside of the last would get crust.
                if (Solid(neighbour, column) || neighbour < 0 || neighbour >= grid.Length)
                {
                    column++;
                    continue;
                }

                var end = column;
                while (end + 1 <= last && !Solid(neighbour, end + 1))
                {
                    end++;
                }

                var face = up ? top : top - 1;
                var bottom = up ? face - CrustInside : face + CrustInside - CrustHeight;
                // The strip overhangs by 0.15 at both ends: columns 2 to 4 are covered from x =
                // 1.85 to 5.15.
                var strip = Tiled(course, "Crust", new Rect(column - 0.15f, bottom, end - column + 1.3f, CrustHeight), crust, -10, alongOnly: true);
                if (!up)
                {
                    strip.Object.LocalScale = new Vector2(1, -1);
                    // Scaling by -1 mirrors the world-space mesh about y = 0, and this shift
                    // brings it back to its own place upside down. With bottom = 3 the shift is 7,
                    // so y = 3 lands on 4 and 4 on 3.
                    strip.Object.Position = new Vector2(0, 2 * (bottom + (CrustHeight / 2)));
                }

                column = end + 1;
            }
        }
    }

    /// <summary>
    /// Only the row is checked against the grid; the column must exist in that row.
    /// </summary>
    private static bool IsSolid(string[] grid, int row, int column) => row >= 0 && row < grid.Length && grid[row][column] == '#';

    // A low rise on the floor or the ceiling, drawn in the world's crust; its outline is given from the surface outwards.
    private static void Mound(SceneObject course, Vector2[] outline, Vector2 cell, bool onFloor, Sprite crust)
    {
        // For a cell centred on y = -3.5, a floor mound starts at -4 and rises to -3.5, while a
        // ceiling mound starts at -3 and hangs down to -3.5.
        var surface = onFloor ? cell.Y - 0.5f : cell.Y + 0.5f;
        var points = outline.Select(point => new Vector2(point.X, surface + (onFloor ? point.Y : -point.Y))).ToArray();
        var mound = new SceneObject("Mound", course) { Tag = PlayerScript_Party.Ground2Tag };
        mound.Add<PolygonCollider>(shape => (shape.Points, shape.Friction) = (points, 0));
        var mesh = mound.AddChild("Look").Add<MeshView>();
        (mesh.Sprite, mesh.Order) = (crust, -9);
        int[] triangles = points.Length == 3 ? [0, 1, 2] : [0, 1, 2, 0, 2, 3];
        // The texture's x comes from the world position, so the pattern runs on unbroken from a
        // slope to the flat mound beside it.
        mesh.SetMesh(points, [.. points.Select(point => new Vector2(point.X / 8, (point.Y - surface) / MoundHeight))], triangles);
    }

    private static void Plank(SceneObject course, Vector2 centre, float width)
    {
        // At half a cell high and centred in it, a plank leaves 0.25 of air in its cell above and
        // below.
        var plank = new SceneObject("Plank", course) { Tag = PlayerScript_Party.Ground3Tag, Position = centre };
        plank.Add<BoxCollider>(box => (box.Size, box.Friction) = (new Vector2(width, PlankHeight), 0));
        Tiled(plank, "Wood", new Rect(centre.X - (width / 2), centre.Y - (PlankHeight / 2), width, PlankHeight), "party_run/plank", -10, alongOnly: true);
    }

    /// <summary>
    /// A rectangle in world units covered with a tiling sprite at its own size; one that tiles only along is stretched across.
    /// </summary>
    public static MeshView Tiled(SceneObject parent, string name, Rect area, Sprite sprite, int order, bool alongOnly = false)
    {
        var tile = sprite.SizeInUnits;
        if (alongOnly)
        {
            // The tile is scaled to fill the height and keeps its proportions: a 4 by 2 sprite on
            // a 0.5 high strip repeats every unit.
            tile = new Vector2(tile.X * area.Height / tile.Y, area.Height);
        }

        var holder = parent.AddChild(name);
        // The points below are world coordinates, so the parent's offset must be cancelled or it
        // would be added to them.
        holder.Position = Vector2.Zero;
        Vector2[] points = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        // Measuring from the world's origin makes the soil pattern line up between blocks and
        // rows; a strip measures from its own corner, so its sprite spans the height exactly once.
        var origin = alongOnly ? area.Min : Vector2.Zero;
        var uvs = points.Select(point => (point - origin) / tile).ToArray();
        var mesh = holder.Add<MeshView>();
        (mesh.Sprite, mesh.Order) = (sprite, order);
        mesh.SetMesh(points, uvs, [0, 1, 2, 0, 2, 3]);
        return mesh;
    }
}
