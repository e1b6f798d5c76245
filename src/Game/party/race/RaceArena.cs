/*
 * Builds a whole race scene from one RaceTrack. Build turns the loop into a curve, opens the
 * camera with its race controller, and places the rest by that curve: ribbons and walls by an
 * offset from the centre line, gates, pads, waypoints and grid slots by a share of the lap. The
 * waypoints and score labels must exist before Cars runs, since the bots take the path and the
 * cars take the labels. The tags set on gates and pads are those that RaceCarBase.OnTriggerEnter
 * switches on.
 */
using Skidfray.Party.Effects;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Race;

/// <summary>Lays out a race map: the land, the road with its kerbs and tyre walls, the checkpoints, the cars and the interface.</summary>
public static class RaceArena
{
    private const float CameraSize = 9;
    private const float Scale = 0.8f;
    private const float WaypointSpacing = 2;
    private const float CheckpointDepth = 0.5f;

    public static void Build(RaceTrack track)
    {
        // Only the loop is scaled; the road's width and the offsets below are used as they stand.
        var curve = new TrackCurve([.. track.Loop.Select(point => point * Scale)]);
        var race = RoundCamera.Open<RaceGameController>(CameraSize, Palette.Ink);
        race.ExplosionPrefab = () => Blast.Make();

        var land = new SceneObject("Land");
        Ribbon.Floor(land, "Ground", Rect.Around(Vector2.Zero, new Vector2(44, 24)), track.Ground, 5, -40);
        var half = track.Width / 2;
        // The kerb starts 0.1 inside the road's edge, so no gap opens between the two.
        Ribbon.Along(land, "KerbLeft", curve.Points, half - 0.1f, half + 0.35f, "party_race/kerb", 0.9f, -30);
        Ribbon.Along(land, "KerbRight", curve.Points, -half + 0.1f, -half - 0.35f, "party_race/kerb", 0.9f, -30);
        Ribbon.Along(land, "Road", curve.Points, half, -half, track.Road, 2.2f, -20);
        Ribbon.Along(land, "TyresLeft", curve.Points, half + 0.35f, half + 0.75f, "party_race/tyres", 0.8f, -10);
        Ribbon.Along(land, "TyresRight", curve.Points, -half - 0.35f, -half - 0.75f, "party_race/tyres_blue", 0.8f, -10);
        // The wall runs through the middle of the tyres, which span 0.35 to 0.75 beyond the road's
        // edge.
        Wall(land, "WallLeft", curve, half + 0.55f);
        Wall(land, "WallRight", curve, -half - 0.55f);
        RaceDecor.Scatter(land, track, curve);

        // The gates stand a quarter of a lap apart in the order of driving. The lap count relies
        // on this: Track1 has to be met first, because it restarts the count.
        Gate(land, curve, 0, RaceCarBase.FinishTag, track.Width, "party_race/checker");
        Gate(land, curve, 0.25f, RaceCarBase.Track1, track.Width, null);
        Gate(land, curve, 0.5f, RaceCarBase.Track2, track.Width, null);
        Gate(land, curve, 0.75f, RaceCarBase.Track3, track.Width, null);
        foreach (var share in track.Boosts)
        {
            Boost(land, curve, share);
        }

        var path = Waypoints(curve);
        var scores = RoundScreen.Build(
            race,
            "party_music_arena1",
            new RoundHelp(Icon.Car, "按住方向键驾驶", "Hold your keys to drive that way"),
            new RoundHelp(Icon.Flag, "三圈: 经过所有检查点", "Three laps, through every checkpoint"));
        Cars(race, curve, path, scores);
    }

    private static void Cars(RaceGameController race, TrackCurve curve, SceneObject path, Label[] scores)
    {
        var cars = new SceneObject("Cars");
        // Seats from 1 up get a human's car here and a bot's car below, on the same slot and with
        // the same label. Both are handed to the controller under the one seat number.
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var (position, heading) = GridSlot(curve, seat);
            var human = RaceCarLayout.Human(cars, seat, position, heading);
            human.LapsText = scores[seat];
            race.AddHuman(seat, human.Object);
        }

        // Starts at 1, so seat 0 gets no bot.
        for (var seat = 1; seat < Seat.Count; seat++)
        {
            var (position, heading) = GridSlot(curve, seat);
            var bot = RaceCarLayout.Bot(cars, seat, position, heading, path, 0);
            bot.LapsText = scores[seat];
            race.AddBot(seat, bot.Object);
        }
    }

    // Two by two behind the line, facing the way of the race.
    private static (Vector2 Position, float Heading) GridSlot(TrackCurve curve, int seat)
    {
        // Integer division pairs the seats: 0 and 1 stand 1.6 behind the line, 2 and 3 stand 3.5
        // behind it.
        var back = 1.6f + (seat / 2 * 1.9f);
        // The line is at share 0, so a slot behind it lies near the end of the lap: on a curve 64
        // long, 1.6 back is share 0.975.
        var index = curve.IndexAt(1 - (back / curve.Length));
        var tangent = curve.Tangent(index);
        var side = tangent.Perpendicular() * (seat % 2 == 0 ? 0.7f : -0.7f);
        return (curve.Points[index] + side, Angles.Of(tangent));
    }

    private static void Wall(SceneObject parent, string name, TrackCurve curve, float offset)
    {
        var points = new List<Vector2>();
        // Runs one index past the end, where the remainder brings back point 0 and so closes the
        // wall into a loop.
        for (var i = 0; i <= curve.Points.Length; i++)
        {
            var index = i % curve.Points.Length;
            points.Add(curve.Points[index] + (curve.Tangent(index).Perpendicular() * offset));
        }

        parent.AddChild(name).Add<EdgeCollider>(edge => (edge.Points, edge.Friction) = (points, 0.1f));
    }

    private static void Gate(SceneObject parent, TrackCurve curve, float share, string tag, float width, Sprite? picture)
    {
        var index = curve.IndexAt(share);
        var gate = parent.AddChild(tag);
        (gate.Tag, gate.Position, gate.Rotation) = (tag, curve.Points[index], Angles.Of(curve.Tangent(index)));
        // The trigger reaches 0.8 past either edge of the road, further than the walls at 0.55, so
        // a car between the walls cannot slip round a gate.
        gate.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(CheckpointDepth, width + 1.6f), true));
        if (picture is not null)
        {
            Ribbon.Floor(gate, "Line", Rect.Around(Vector2.Zero, new Vector2(0.6f, width)), picture, 0.3f, -15);
        }
    }

    private static void Boost(SceneObject parent, TrackCurve curve, float share)
    {
        var index = curve.IndexAt(share);
        var pad = parent.AddChild(RaceCarBase.SpeedUpTag);
        (pad.Tag, pad.Position, pad.Rotation) = (RaceCarBase.SpeedUpTag, curve.Points[index], Angles.Of(curve.Tangent(index)));
        // Like a gate, the pad is a trigger: it reports the car without stopping it.
        pad.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(1.1f, 1.4f), true));
        pad.ShowSprite("party_race/boost", order: -14).Size = new Vector2(1.25f, 1);
    }

    // Every point is on the road's centre, so a stuck bot may be set down on any of them.
    private static SceneObject Waypoints(TrackCurve curve)
    {
        var path = new SceneObject("Path");
        // A curve 61 long gives 30 waypoints, and a very short one still gets 8.
        var count = Math.Max(8, (int)(curve.Length / WaypointSpacing));
        for (var i = 0; i < count; i++)
        {
            // The half puts node 0 just past the line, ahead of the cars on the grid, whose bots
            // start with that node as their target. With 30 nodes it lies at share 0.017.
            path.AddChild("Node" + i).Position = curve.Points[curve.IndexAt((i + 0.5f) / count)];
        }

        return path;
    }
}
