using Skidfray.Party.Effects;
using Skidfray.Party.Host;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;
using Skidfray.Services.Host;

namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// Lays out the dojo, seen from the front: a closed hall centred on the middle with its corners boarded off, spikes in the
/// ceiling, a saw running round the walls, the spawn points of the star boxes and the four ninjas hung in the air.
/// </summary>
public static class NinjaArena
{
    public const float HalfWidth = 10.5f;
    public const float HalfHeight = 6.07f;
    public const float Corner = 3.89f;

    /// <summary>The party's gravity in the second space, in which the ninjas hang.</summary>
    public static readonly Vector2 Floating = new(0, -1);
    private const float CameraSize = 7;
    private const float WallThickness = 1;

    /// <summary>Where each seat's head hangs at the start, in colour order: a row across the hall, Red and Blue outermost.</summary>
    public static readonly Vector2[] Starts = [new(-6.3f, 1), new(6.3f, 1), new(-2.1f, 1), new(2.1f, 1)];

    // By the corners of the hall, where a ninja pushed that way comes to rest: whoever lingers there is handed the stars.
    private static readonly (string Name, Vector2 At)[] SpawnPoints =
    [
        ("SpawnWestHigh", new(-9.5f, 1.9f)), ("SpawnEastHigh", new(9.5f, 1.9f)),
        ("SpawnWestLow", new(-9.5f, -1.9f)), ("SpawnEastLow", new(9.5f, -1.9f)),
        ("SpawnNorthWest", new(-4.8f, 5.1f)), ("SpawnNorthEast", new(4.8f, 5.1f)),
        ("SpawnSouthWest", new(-4.8f, -5.1f)), ("SpawnSouthEast", new(4.8f, -5.1f)),
    ];

    public static void Build()
    {
        NinjaTeams.KeepStarsApart();
        var camera = Camera.CreateMain(CameraSize, Color.Hex(0x3B2230));
        var match = camera.Object.Add<NinjaGameController>();
        camera.Object.Add<ShowAds>();
        camera.Object.Add<Service>();
        camera.Object.Add<SoundSource>();
        (match.SoundGo, match.ButtonSound, match.SpawnSound) = ("party_go", "party_button", "party_spawn");

        new SceneObject("Dojo").ShowSprite(NinjaLayout.Art + "dojo", order: -40).Size = new Vector2(CameraSize * 2 * 16 / 9, CameraSize * 2);
        Walls();
        Hazards();
        SpawnPositions(match);
        match.RocketBox = NinjaBoxes.RocketBox;

        var scores = RoundScreen.Build(
            match,
            "party_music_arena2",
            new RoundHelp(Icon.Gamepad, "斜着推一下, 叫醒你的忍者", "Push diagonally once to wake your ninja"),
            new RoundHelp(Icon.Star, "用刀砍别人, 躲开尖刺, 抢宝箱", "Slash the others, dodge the spikes, grab the star boxes"),
            new RoundHelp(Icon.Crown, "最后站着的忍者获胜", "The last ninja standing wins"));
        ArenaGoal.Build(scores, "忍者", "NINJA", "用刀砍别人, 躲开尖刺, 最后站着的忍者赢", "Slash the others, dodge the spikes; last ninja standing wins");
        RoundScreen.HideScores(scores);
        // A human and, but for Red, a bot ninja on each mark; the seating wakes one of them. Both show on the seat's bar.
        var ninjas = new SceneObject("Ninjas");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            (match.HealthLine[seat], var bar) = NinjaHud.HealthLine(scores[seat], seat);
            match.Player[seat] = Ninja(ninjas, seat, bot: false, bar);
            if (seat > Seat.Red)
            {
                match.AIPlayer[seat - 1] = Ninja(ninjas, seat, bot: true, bar);
            }
        }
    }

    private static SceneObject Ninja(SceneObject parent, int seat, bool bot, SceneObject bar)
    {
        var ninja = NinjaLayout.Ninja(parent, seat, Starts[seat], NinjaEffects.HitStar);
        (ninja.IsAiPlayer, ninja.MoveSpeed, ninja.HealthBar) = (bot, bot ? NinjaLayout.BotPush : NinjaLayout.HumanPush, bar);
        ninja.Object.SetActive(false);
        return ninja.Object;
    }

    // The hall's walls, floor and ceiling, and the boards across its corners, all solid in the ninjas' space.
    private static void Walls()
    {
        var walls = new SceneObject("Walls");
        var (x, y, half) = (HalfWidth + (WallThickness / 2), HalfHeight + (WallThickness / 2), WallThickness / 2);
        Wall(walls, "Ceiling", new(0, y), new((HalfWidth * 2) + 2, WallThickness), 0);
        Wall(walls, "Floor", new(0, -y), new((HalfWidth * 2) + 2, WallThickness), 0);
        Wall(walls, "WallLeft", new(-x, 0), new(WallThickness, (HalfHeight * 2) + 2), 0);
        Wall(walls, "WallRight", new(x, 0), new(WallThickness, (HalfHeight * 2) + 2), 0);
        var length = (Corner * MathF.Sqrt(2)) + 2;
        foreach (var (sx, sy) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var middle = new Vector2(sx * (HalfWidth - (Corner / 2)), sy * (HalfHeight - (Corner / 2)));
            var outward = Vector2.Normalize(new Vector2(sx, sy)) * half;
            Wall(walls, "Board", middle + outward, new(length, WallThickness), sx * sy * -45);
        }
    }

    private static void Wall(SceneObject parent, string name, Vector2 at, Vector2 size, float turn)
    {
        var wall = new SceneObject(name, parent) { Layer = NinjaTeams.WallLayer, Position = at, Rotation = turn };
        wall.Add<BoxCollider>(box => (box.Size, box.Space) = (size, PhysicsSpace.Second));
    }

    private static void Hazards()
    {
        var hazards = new SceneObject("Hazards");
        NinjaHazards.Spikes(hazards, new Vector2(0, HalfHeight - 0.35f), 180);
        var track = Outline();
        NinjaHazards.Saw(hazards, track, SawTrack.LengthOf(track) * 0.55f);
    }

    /// <summary>The hall's inner outline, clockwise from the left end of the ceiling.</summary>
    public static Vector2[] Outline() =>
    [
        new(-HalfWidth + Corner, HalfHeight), new(HalfWidth - Corner, HalfHeight), new(HalfWidth, HalfHeight - Corner),
        new(HalfWidth, -HalfHeight + Corner), new(HalfWidth - Corner, -HalfHeight), new(-HalfWidth + Corner, -HalfHeight),
        new(-HalfWidth, -HalfHeight + Corner), new(-HalfWidth, HalfHeight - Corner),
    ];

    private static void SpawnPositions(NinjaGameController match)
    {
        var holder = new SceneObject("SpawnPoints");
        match.SpawnPosition = [.. SpawnPoints.Select(point => new SceneObject(point.Name, holder) { Position = point.At })];
        match.Points = [.. match.SpawnPosition];
    }
}
