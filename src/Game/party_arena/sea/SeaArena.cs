using Skidfray.Party.Effects;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sea;

/// <summary>
/// Lays out the sea battle: a bay between two beaches, a catapult on a jetty for each colour, a lane that the ships sail
/// from left to right, and sharks circling under them.
/// </summary>
public static class SeaArena
{
    public const float SpawnX = -19;
    public const float FinishX = 18;
    private const float CameraSize = 9;
    private static readonly Vector2 Bay = new(36, 20);
    private static readonly Vector2[] Lane = [new(-12, 0.9f), new(-4, -1.2f), new(4, 1.2f), new(12, -0.9f), new(26, 0)];
    private static readonly Vector2[][] SharkLoops =
    [
        [new(-12.5f, 2.2f), new(-6.5f, -3.4f), new(-1.2f, 2.6f)],
        [new(12.5f, -2.2f), new(6.5f, 3.4f), new(1.2f, -2.6f)],
    ];

    /// <summary>Where each seat's catapult stands: Red top left, Blue top right, Green bottom left, Yellow bottom right.</summary>
    public static readonly Vector2[] Jetties = [new(-7, 4.7f), new(7, 4.7f), new(-7, -4.7f), new(7, -4.7f)];

    public static void Build()
    {
        SeaLayers.Part();
        var match = RoundCamera.Open<SeaBattleController>(CameraSize, Color.Hex(0x2E93A8));
        match.Object.Get<SoundSource>()!.Volume = 0.8f;
        match.TimerSound = "party_tick";

        var bay = new SceneObject("Bay");
        Ribbon.Floor(bay, "Water", Rect.Around(Vector2.Zero, Bay), SeaShips.Art + "water", 6, -40);
        SeaShore.Build(bay);
        Ships(bay);
        Sharks(bay);

        var scores = TimedHud.Build(
            match,
            "01 : 00",
            "party_music_arena1",
            new RoundHelp(Icon.Target, "按住方向拉开弹弓, 松开就往反方向发射", "Hold a direction to pull the sling; let go to shoot the other way"),
            new RoundHelp(Icon.Skull, "击沉别人颜色的船加一分, 自己颜色的扣一分", "Sink other colours' ships for +1; your own colour costs 1"));
        ArenaGoal.Build(scores, "海战", "SEA BATTLE", "用弹弓击沉别人颜色的船, 别打自己的", "Sink the other colours' ships with your sling; spare your own");

        var catapults = new SceneObject("Catapults");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var at = Jetties[seat];
            var human = SeaLayout.Catapult(catapults, seat, bot: false, at, at.Y > 0 ? 180 : 0);
            match.AddHuman(seat, human.Object);
            if (seat > 0)
            {
                var bot = SeaLayout.Catapult(catapults, seat, bot: true, at, at.Y > 0 ? -90 : 90);
                match.AddBot(seat, bot.Object);
            }
        }
    }

    // The lane's waypoints lie far apart, since a ship heads for the next one once it is within 4.5 of the last; the last
    // lies past the finish, so that a ship leaves before it would turn back.
    private static void Ships(SceneObject bay)
    {
        var path = bay.AddChild("ShipPath");
        foreach (var (point, index) in Lane.Select((point, index) => (point, index)))
        {
            path.AddChild("Waypoint" + (index + 1), point.X, point.Y);
        }

        var finish = bay.AddChild("Finish", FinishX, 0);
        (finish.Tag, finish.Layer) = (SharkScript.FinishTag, SeaLayers.Zone);
        finish.Add<BoxCollider>(line => (line.Size, line.IsTrigger) = (new Vector2(1, 20), true));

        bay.AddChild("ShipSpawner", SpawnX, 0).Add<ShipSpawner>(spawner =>
        {
            (spawner.ShipRed, spawner.ShipBlue) = (Template.Named(SeaShips.ShipNames[0]), Template.Named(SeaShips.ShipNames[1]));
            (spawner.ShipGreen, spawner.ShipYellow) = (Template.Named(SeaShips.ShipNames[2]), Template.Named(SeaShips.ShipNames[3]));
            (spawner.Path, spawner.startWait, spawner.MinValue, spawner.MaxValue) = (path, 0.4f, 0.6f, 1.3f);
        });
    }

    private static void Sharks(SceneObject bay)
    {
        var sharks = bay.AddChild("Sharks");
        foreach (var (loop, index) in SharkLoops.Select((loop, index) => (loop, index)))
        {
            var path = sharks.AddChild("SharkPath" + (index + 1));
            foreach (var point in loop)
            {
                path.AddChild("Waypoint", point.X, point.Y);
            }

            SeaShips.Shark(sharks, path, loop[0]);
        }
    }
}
