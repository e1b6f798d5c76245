/*
 * Turns the characters of a course's grid into scene objects with colliders, tags and pictures.
 * Place is the way in: it walks the grid cell by cell for the pieces that fill one cell, then
 * hands the whole grid to Saws and FinishLine, whose pieces span several rows. The objects become
 * children of the course, and the tag on each is what other code, such as the bots' rays, tells
 * them apart by. Rows run downwards, so a higher row index means a lower Y.
 */
namespace Skidfray.Party.Run;

/// <summary>The things on a course other than its ground: spikes, saws, crates, pads, bumps and the finish line.</summary>
internal static class RunPieces
{
    /// <summary>
    /// Halved where it is used, so a saw turns 270 degrees in each loop of its clip.
    /// </summary>
    private const float SawSpin = -540;

    /// <summary>
    /// The rows need equal lengths, because a cell also looks at the same column of the next row
    /// without checking that row's length.
    /// </summary>
    public static void Place(SceneObject course, string[] grid)
    {
        for (var row = 0; row < grid.Length; row++)
        {
            for (var column = 0; column < grid[row].Length; column++)
            {
                var at = RunCourse.CellCentre(column, row);
                // Pads and bumps have one character for floor and ceiling, so the cell beneath
                // decides. Only '#' or '=' counts as floor; over anything else, or in the last
                // row, the piece goes to the top of its cell.
                var below = row + 1 < grid.Length && grid[row + 1][column] is '#' or '=';
                // Characters without a case make nothing here. 'W' and '|' are among them, since
                // their pieces are built from a whole column after the loop.
                switch (grid[row][column])
                {
                    case '^':
                        Spikes(course, at, up: true);
                        break;
                    case 'v':
                        Spikes(course, at, up: false);
                        break;
                    case 'B':
                        Crate(course, at);
                        break;
                    case '>':
                        Pad(course, at, onFloor: below);
                        break;
                    case 'h':
                        Bump(course, at, onFloor: below);
                        break;
                }
            }
        }

        Saws(course, grid);
        FinishLine(course, grid);
    }

    private static void Spikes(SceneObject course, Vector2 cell, bool up)
    {
        // The object stands on the cell's edge, not its centre, and the box reaches 0.8 from there
        // into the cell: upwards for '^', downwards for 'v'.
        var foot = cell.Y + (up ? -0.5f : 0.5f);
        var spikes = new SceneObject("Spikes", course) { Tag = PlayerScript_Party.DeadlyTag, Position = new Vector2(cell.X, foot) };
        spikes.Add<BoxCollider>(box => (box.Size, box.Offset, box.IsTrigger) = (new Vector2(0.8f, 0.8f), new Vector2(0, up ? 0.4f : -0.4f), true));
        var view = spikes.ShowSprite("party_run/spikes", order: 4);
        view.FlipY = !up;
    }

    private static void Crate(SceneObject course, Vector2 cell)
    {
        var crate = new SceneObject("Crate", course) { Tag = PlayerScript_Party.BoxTag, Position = cell };
        // Unlike the spikes and pads this box is no trigger, so it blocks a runner, and without
        // friction it does not slow one sliding along it.
        crate.Add<BoxCollider>(box => (box.Size, box.Friction) = (new Vector2(1, 1), 0));
        crate.ShowSprite("party_tank/crate", order: 3).Size = new Vector2(1.04f);
    }

    private static void Pad(SceneObject course, Vector2 cell, bool onFloor)
    {
        // The Zones layer keeps the pad out of the rays that RunnerBot casts up and down to look
        // for ground.
        var pad = new SceneObject("SpeedUp", course) { Tag = PlayerScript_Party.SpeedUpTag, Layer = RunLayers.Zones, Position = cell };
        pad.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(0.8f, 1), true));
        pad.Add<SoundSource>();
        var plate = pad.AddSprite("Plate", "party_run/pad", 0, onFloor ? -0.5f : 0.5f, order: 4);
        plate.FlipY = !onFloor;
        plate.Object.AutoPlay(new Clip("Glow", loops: true).Animate("", Channels.ScaleX, (0, 1), (0.3f, 1.08f), (0.6f, 1)));
    }

    private static void Bump(SceneObject course, Vector2 cell, bool onFloor)
    {
        var side = onFloor ? 1 : -1;
        var bump = new SceneObject("Bump", course) { Tag = PlayerScript_Party.HazardTag, Position = new Vector2(cell.X, cell.Y - (side * 0.5f)) };
        // A low trapezium, 1.2 wide at its base and 0.3 at its top, whose sloping ends let a
        // runner slide over. Multiplying by side makes it rise 0.2 from a floor or hang 0.2 from a
        // ceiling.
        bump.Add<PolygonCollider>(shape => (shape.Points, shape.Friction) = (
            [new(-0.6f, 0), new(0.6f, 0), new(0.15f, side * 0.2f), new(-0.15f, side * 0.2f)], 0));
        var view = bump.ShowSprite("party_run/bump", order: 4);
        view.FlipY = !onFloor;
    }

    // Each column of saws hangs on a rail and is one deadly body.
    private static void Saws(SceneObject course, string[] grid)
    {
        for (var column = 0; column < grid[0].Length; column++)
        {
            for (var row = 0; row < grid.Length; row++)
            {
                // Only the topmost 'W' of an unbroken run starts a body; the ones below it are
                // already part of that body.
                if (grid[row][column] != 'W' || (row > 0 && grid[row - 1][column] == 'W'))
                {
                    continue;
                }

                var end = row;
                while (end + 1 < grid.Length && grid[end + 1][column] == 'W')
                {
                    end++;
                }

                // For 'W' in rows 4 to 6, end is 6 and height 3, so the body's centre lies 1.5
                // below the top edge of row 4 and its saws sit at 1, 0 and -1 from that centre.
                var top = RunCourse.CellCentre(column, row).Y + 0.5f;
                var height = end - row + 1;
                var saws = new SceneObject("Saws", course) { Tag = PlayerScript_Party.DeadlyWallTag, Position = new Vector2(column + 0.5f, top - (height / 2f)) };
                saws.Add<BoxCollider>().Size = new Vector2(0.8f, height - 0.1f);
                var rail = saws.AddSprite("Rail", "party_run/rail", order: 2);
                rail.Size = new Vector2(0.34f, height + 0.2f);
                for (var i = 0; i < height; i++)
                {
                    var saw = saws.AddSprite("Saw", "party_run/saw", 0, (height / 2f) - 0.5f - i, order: 3);
                    // Neighbouring saws turn opposite ways: even ones to -270 degrees, odd ones to
                    // 270.
                    saw.Object.AutoPlay(new Clip("Spin", loops: true).Animate("", Channels.Rotation, (0, 0), (1, SawSpin * (i % 2 == 0 ? 1 : -1) / 2)));
                }
            }
        }
    }

    private static void FinishLine(SceneObject course, string[] grid)
    {
        // The third row must hold a '|', since its column places the line; a result of -1 would
        // throw on the next line.
        var column = grid[2].IndexOf('|');
        var open = grid.Count(row => row[column] == '|');
        var x = column + 0.5f;
        // The line is centred on Y 0 and sized by the count alone: ten '|' cells give a trigger
        // from -5 to 5. The opening must therefore lie evenly about Y 0 to match it.
        var line = new SceneObject("FinishLine", course) { Tag = PlayerScript_Party.FinishLineTag, Layer = RunLayers.Zones, Position = new Vector2(x, 0) };
        line.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(0.6f, open), true));
        RunGround.Tiled(line, "Band", new Rect(x - 0.35f, -open / 2f, 0.7f, open), "party_run/finish", -5);
        line.AddSprite("FlagTop", "party_run/flag", 0.3f, (open / 2f) - 0.05f, order: 6).FlipY = true;
        line.AddSprite("FlagBottom", "party_run/flag", 0.3f, -open / 2f, order: 6);
    }
}
