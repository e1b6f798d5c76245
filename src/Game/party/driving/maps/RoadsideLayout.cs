/*
 * Fills a map with its pickups, bridges, props, signs and finish, all as children of the map
 * object. Build walks along x in steps taken from the MapDesign and asks RoadProfile for the
 * height at each place, so things follow the hills and the sag of bridges. Nothing here is random:
 * the same design gives the same layout.
 */
using Skidfray.Party.Driving.Run;

namespace Skidfray.Party.Driving.Maps;

/// <summary>What lies along the road: coins, fuel cans, bridges, props, the distance signs and the finish.</summary>
internal static class RoadsideLayout
{
    /// <summary>
    /// Height above the road of the fuel cans as well as the coins.
    /// </summary>
    private const float CoinHeight = 1.3f;
    private const float CoinGap = 1.6f;
    private const int CoinsInRow = 5;
    private const float PlankGap = 0.62f;
    private const float SignEvery = 100;
    /// <summary>
    /// Signs and the finish use this plus one and the text on signs plus two, so a change moves
    /// them all together.
    /// </summary>
    private const int PropOrder = -12;
    private const int PickupOrder = 10;

    public static void Build(SceneObject map, RoadProfile road)
    {
        var design = road.Design;
        var pickups = map.AddChild("Pickups");
        // The first row starts at 18 + 20 = 38. A row is 4 * 1.6 = 6.4 long, so one that starts
        // more than 10 before the finish also ends before it.
        for (var x = RoadProfile.StartFlat + 20; x < design.TargetDistance - 10; x += design.CoinEvery)
        {
            for (var i = 0; i < CoinsInRow; i++)
            {
                var at = x + (i * CoinGap);
                Pickup(pickups, "Coin", ScoreItem.ScoreType.Coin, new Vector2(at, road.Height(at) + CoinHeight));
            }
        }

        for (var x = design.CanEvery * 0.8f; x < design.TargetDistance; x += design.CanEvery)
        {
            // Moves a can off a bridge; 50 clears the widest span, 42. On Peaks the second can
            // falls at 240 + 300 = 540, inside the bridge from 520 to 546, and goes to 590. The
            // next can is still counted from 540.
            var at = road.IsBridge(x) ? x + 50 : x;
            Pickup(pickups, "Can", ScoreItem.ScoreType.Fuel, new Vector2(at, road.Height(at) + CoinHeight));
        }

        foreach (var (start, span) in design.Bridges)
        {
            Bridge(map, road, start, span);
        }

        Props(map, road);
        Signs(map, road);
        Finish(map, road);
    }

    private static void Pickup(SceneObject parent, string name, ScoreItem.ScoreType type, Vector2 at)
    {
        var item = parent.AddChild(name, at.X, at.Y);
        item.Layer = DrivingLayers.Pickups;
        item.ShowSprite(type == ScoreItem.ScoreType.Coin ? "driving/run/coin" : "driving/run/can", PickupOrder);
        item.Add<CircleCollider>(reach => (reach.Radius, reach.IsTrigger) = (type == ScoreItem.ScoreType.Coin ? 0.45f : 0.6f, true));
        item.Add<ScoreItem>().type = type;
    }

    /// <summary>
    /// Lays planks along the sagging curve that RoadProfile.Height gives between the two banks.
    /// Starting half a gap in centres each plank on its own stretch; a span of 26 takes 42 planks.
    /// </summary>
    private static void Bridge(SceneObject map, RoadProfile road, float start, float span)
    {
        var bridge = map.AddChild("Bridge");
        for (var x = start + (PlankGap / 2); x < start + span; x += PlankGap)
        {
            var plank = bridge.AddSprite("Plank", "driving/run/plank", x, road.Height(x), order: 1).Object;
            plank.Rotation = road.SlopeAt(x);
        }

        // IsBridge excludes both ends, so the posts stand at the height of the land.
        foreach (var end in new[] { start, start + span })
        {
            bridge.AddSprite("Post", "driving/run/post", end, road.Height(end), order: 2);
        }

        var rope = bridge.AddChild("Rope").Add<LineView>();
        (rope.StartWidth, rope.EndWidth, rope.StartColor, rope.EndColor) = (0.12f, 0.12f, Color.Hex(0x7A3E22), Color.Hex(0x7A3E22));
        // One point per unit with both ends included, so a span of 26 has 27 points. The spans are
        // whole numbers; a fractional one would end the rope short of the far post.
        for (var x = start; x <= start + span + 0.01f; x += 1)
        {
            rope.Points.Add(new Vector2(x, road.Height(x) + 1.3f));
        }
    }

    private static void Props(SceneObject map, RoadProfile road)
    {
        var design = road.Design;
        if (design.Props.Length == 0)
        {
            // Without this, the remainder by Props.Length below would divide by zero.
            return;
        }

        var props = map.AddChild("Props");
        var n = 0;
        // Steps vary from 0.6 to 1.4 times PropEvery. On Meadow the first prop stands at 8; n is
        // then 1, Scatter gives about 0.928, and the step is about 18.8. The props go on past the
        // finish, up to road.End.
        for (var x = 8f; x < road.End; x += design.PropEvery * (0.6f + (0.8f * Scatter(n))))
        {
            // Counted before the bridge test, so a skipped place still uses up its picture and its
            // scatter value.
            n++;
            // The tests 3 units to either side keep props clear of the bridge ends too.
            if (road.IsBridge(x) || road.IsBridge(x + 3) || road.IsBridge(x - 3))
            {
                continue;
            }

            // Sunk by 0.3 and tilted by half the slope, so that no gap shows under the foot on a
            // hillside.
            var prop = props.AddSprite("Prop", $"driving/maps/{design.Look}/{design.Props[n % design.Props.Length]}", x, road.Height(x) - 0.3f, PropOrder);
            prop.Object.Rotation = road.SlopeAt(x) * 0.5f;
        }
    }

    private static void Signs(SceneObject map, RoadProfile road)
    {
        // Stops short of the target itself, where the finish stands: Meadow, at 900, has signs
        // from 100 to 800.
        for (var x = SignEvery; x < road.Design.TargetDistance; x += SignEvery)
        {
            var sign = map.AddSprite("Sign", "driving/run/sign", x, road.Height(x), order: PropOrder + 1).Object;
            sign.AddChild("Metres", 0, 1.95f).Add<TextView>(text =>
            {
                (text.Text, text.Order, text.PixelsPerUnit) = (((int)x).ToString(System.Globalization.CultureInfo.InvariantCulture), PropOrder + 2, 60);
                text.Style = TextStyles.Title(30);
            });
        }
    }

    private static void Finish(SceneObject map, RoadProfile road)
    {
        var x = road.Design.TargetDistance;
        var finish = map.AddSprite("Finish", "driving/run/finish", x, road.Height(x), order: PropOrder + 1).Object;
        // The offset of 4 is half the height of 8, so the trigger rises from the road surface to 8
        // above it.
        finish.Add<BoxCollider>(line => (line.Size, line.Offset, line.IsTrigger) = (new Vector2(1, 8), new Vector2(0, 4), true));
        finish.Add<TheEnd>();
    }

    // A fixed scatter, so that a map looks the same at every visit.
    private static float Scatter(int n) => ((n * 0.618034f) + 0.31f) % 1;
}
