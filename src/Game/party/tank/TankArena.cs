/*
 * Builds the scene of a tank battle from a TankMap and hands its objects to a TankGameController.
 * Build lays the ground first, then sets up the plane's starts, the props and the screen, and last
 * adds a human tank for each seat and a bot for each seat but the first. Plane and Box are
 * factories: the battle gets Plane as its prefab, and each plane gets Box, so nothing of either
 * exists until it is called for.
 */
using Skidfray.Party.Effects;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Props;

namespace Skidfray.Party.Tank;

/// <summary>Lays out a tank battle: floor, walls and crates from the map's rows, the seats' tanks, the plane's runways.</summary>
public static class TankArena
{
    private const float CameraSize = 9;
    private const float PlaneSpeed = 7;
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    public static void Build(TankMap map)
    {
        var battle = RoundCamera.Open<TankGameController>(CameraSize, Palette.Ink);

        var arena = Ground(map);
        battle.PlaneStartPos = [.. TankMapProps.Flights.Select((flight, i) => arena.AddChild("PlaneStart" + (i + 1), flight.Start.X, flight.Start.Y))];
        // Turns only the second start, so TankMapProps.Flights must hold at least two entries.
        battle.PlaneStartPos[1]!.Rotation = TankMapProps.Flights[1].Heading;
        battle.PlanePrefab = Plane;
        TankMapProps.Place(map, arena, () => TankLayout.Laser("Turret"));

        var scores = RoundScreen.Build(
            battle,
            "party_music_arena2",
            new RoundHelp(Icon.Restart, "坦克自己转圈, 按住键前进", "Your tank turns by itself; hold a key to drive"),
            new RoundHelp(Icon.Target, "按一下开火并换方向", "Tap to fire and turn the other way"));
        RoundScreen.HideScores(scores);

        var tanks = new SceneObject("Tanks");
        // The human and the bot of a seat share name, colour, start and facing. The name matters
        // beyond display: shots carry it, and ShotRay passes whatever bears the caster's own.
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var (start, facing) = Start(map, seat);
            var human = TankLayout.Tank<TankScript>(tanks, Seat.ObjectName(seat), Colours[seat], start, facing);
            human.Seat = seat;
            battle.AddHuman(seat, human.Object);
        }

        // Starts at 1 because seat 0 gets no bot.
        for (var seat = 1; seat < Seat.Count; seat++)
        {
            var (start, facing) = Start(map, seat);
            // The bot's rays start 0.9 ahead of its centre, along its heading. It also needs the
            // map, since without one it never hunts for a goal.
            var bot = TankLayout.Tank<TankAI>(tanks, Seat.ObjectName(seat), Colours[seat], start, facing);
            (bot.frontSensorPos, bot.Map) = (new Vector2(0.9f, 0), map);
            battle.AddBot(seat, bot.Object);
        }
    }

    /// <summary>The floor and, cell by cell, the walls and crates; shared by every tank game.</summary>
    public static SceneObject Ground(TankMap map)
    {
        var arena = new SceneObject("Arena");
        Ribbon.Floor(arena, "Floor", Rect.Around(Vector2.Zero, new Vector2(34, 20)), map.Floor, 3.6f, -40);
        // Marks other than '#' and 'x', such as the starting digits, leave bare floor.
        foreach (var (mark, position) in map.Cells())
        {
            switch (mark)
            {
                case '#':
                    var wall = arena.AddSprite("Wall", map.Wall, position.X, position.Y, order: -6);
                    wall.Size = new Vector2(TankMap.Cell);
                    // The collider fills the whole cell, so neighbouring walls leave no gap; a
                    // crate's is a tenth smaller than its cell.
                    wall.Object.Add<BoxCollider>().Size = new Vector2(TankMap.Cell);
                    break;
                case 'x':
                    var crate = arena.AddSprite("Crate", "party_tank/crate", position.X, position.Y, order: -5);
                    crate.Size = new Vector2(TankMap.Cell * 0.95f);
                    crate.Object.Tag = TankBase.HazardTag;
                    crate.Object.Add<BoxCollider>().Size = new Vector2(TankMap.Cell * 0.9f);
                    break;
            }
        }

        return arena;
    }

    // Each tank starts on its digit, facing the middle of the arena.
    private static (Vector2 Position, float Facing) Start(TankMap map, int seat)
    {
        // Seat 0 looks for '1' and seat 3 for '4', so the map needs those four digits. The negated
        // position points from the tank to the origin: a tank at (6, 0) faces along (-6, 0), to
        // the left.
        var position = map.Find((char)('1' + seat));
        return (position, Angles.Of(-position));
    }

    // Pushed off once along its heading; it drops a box in each drop zone it crosses and is gone at the far side.
    private static SceneObject Plane()
    {
        var plane = new SceneObject("Plane") { Layer = TankMapProps.PlaneLayer };
        plane.ShowSprite("party_tank/plane", order: 30).Size = new Vector2(3.4f);
        // With no drag and no gravity the body does not slow down or fall, and the trigger
        // collider below lets the plane pass over tanks and walls without pushing them.
        plane.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (1, 0, 0, true));
        plane.Add<CircleCollider>(shape => (shape.Radius, shape.IsTrigger) = (0.6f, true));
        plane.Add<SoundSource>().PlayOneShot("party_tank_plane");
        plane.Add<PlaneScript>(flight => (flight.ForcePower, flight.BoxPrefab) = (PlaneSpeed, Box));
        return plane;
    }

    private static SceneObject Box()
    {
        // TankBase.OnTriggerEnter knows a box by this tag and destroys it on touch, so the
        // collider has to be a trigger.
        var box = new SceneObject("Box") { Tag = TankBase.BoxTag };
        box.ShowSprite("party_tank/box", order: -3).Size = new Vector2(1.1f);
        box.Add<BoxCollider>(collider => (collider.Size, collider.IsTrigger) = (new Vector2(1, 1), true));
        // Shrinks from 2.2 times its size to normal in half a second, which looks like a fall from
        // above.
        box.AutoPlay(new Clip("Land").Animate("", Channels.Scale, (0, 2.2f), (0.5f, 1)));
        return box;
    }
}
