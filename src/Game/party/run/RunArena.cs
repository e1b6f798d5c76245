/*
 * Turns a RunCourse into a playable scene in one call to Build, which RunCatalog hands to the
 * catalog. The course's character grid drives the layout: its finish mark sets where the camera
 * stops, and RunGround and RunPieces are given the same grid. Build also fills the fields
 * RunGameController works from, such as StartPos, EndPos, Player and Anim; the backdrop comes
 * after the two positions because it is stretched between them.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Run;

/// <summary>Lays out a run course: the world behind it, its ground and pieces, the screen's deadly edges, the runners and the interface.</summary>
public static class RunArena
{
    private const float EdgeDepth = 2;

    public static void Build(RunCourse course)
    {
        var run = RoundCamera.Open<RunGameController>(RunTuning.CameraSize, course.Sky);
        run.Movespeed = RunTuning.CameraSpeed;

        var grid = course.Grid();
        var halfWidth = RunTuning.CameraSize * 16 / 9f;
        // The first '|' in row 2 marks the finish, so that row must hold one; a mark in column 100
        // gives x = 100.5, the centre of its cell.
        var finish = grid[2].IndexOf('|') + 0.5f;
        // On a 16:9 view this puts the camera's left edge at x = -0.2, just short of the first
        // column.
        run.StartPos = new Vector2(halfWidth - 0.2f, 0);
        run.EndPos = new Vector2(finish - RunTuning.StopBeforeFinish, 0);
        run.FP = RunBackdrop.Build(run.Object, course.World, run.StartPos.X, run.EndPos.X);
        DeadlyEdges(run.Object, halfWidth);

        var ground = new SceneObject("Course");
        RunGround.Build(ground, grid, course.World);
        RunPieces.Place(ground, grid);
        run.StartLaval = StartLine(ground, run.StartPos.X + RunTuning.StartOffsets[0] + 1.2f);

        var runners = new SceneObject("Runners");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var runner = RunnerLayout.Make(runners, seat, new Vector2(run.StartPos.X + RunTuning.StartOffsets[seat], -3.4f));
            run.Player[seat] = runner.Object;
            run.Anim[seat] = runner.Object.FindChild("Look")!.Get<ClipPlayer>();
            // Runners wait inactive until the controller's SeatPlayers switches on the seats that
            // are taken.
            runner.Object.SetActive(false);
        }

        var scores = RoundScreen.Build(
            run,
            "party_music_arena1",
            new RoundHelp(Icon.Flip, "按一下翻转重力: 跑上天花板或回到地面", "Tap a key to flip: run on the ceiling or back down"),
            new RoundHelp(Icon.Flag, "躲开尖刺和锯片, 先到终点", "Dodge spikes and saws, first to the flag wins"));
        RoundScreen.HideScores(scores);
    }

    // Nothing takes a runner off the course but what kills it, so the screen's edges behind, above and below kill.
    private static void DeadlyEdges(SceneObject camera, float halfWidth)
    {
        var height = RunTuning.CameraSize;
        // The strip is 2 deep and centred 1.5 beyond the view, so its deadly face lies 0.5 outside
        // the left edge; as the camera's child it scrolls along.
        Edge(camera, "EdgeBehind", new Vector2(-halfWidth - (EdgeDepth / 2) - 0.5f, 0), new Vector2(EdgeDepth, (height * 2) + 8));
        Edge(camera, "EdgeAbove", new Vector2(0, height + (EdgeDepth / 2) + 0.8f), new Vector2((halfWidth * 2) + 40, EdgeDepth));
        Edge(camera, "EdgeBelow", new Vector2(0, -height - (EdgeDepth / 2) - 0.8f), new Vector2((halfWidth * 2) + 40, EdgeDepth));
    }

    private static void Edge(SceneObject camera, string name, Vector2 at, Vector2 size)
    {
        var edge = camera.AddChild(name, at.X, at.Y);
        (edge.Tag, edge.Layer) = (PlayerScript_Party.DeadlyTag, RunLayers.Zones);
        edge.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
    }

    private static SceneObject StartLine(SceneObject course, float x)
    {
        var line = course.AddChild("StartLine", x, 0);
        RunGround.Tiled(line, "Band", new Rect(x - 0.2f, -4, 0.4f, 8), "party_run/finish", -6);
        line.AutoPlay(new Clip("Blink", loops: true).Animate("", Channels.Opacity, (0, 1), (0.4f, 0.55f), (0.8f, 1)));
        return line;
    }
}
