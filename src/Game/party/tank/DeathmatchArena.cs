/*
 * Builds the scene of a deathmatch and fills in the controller that runs it. The order matters:
 * the spawn points go into the controller first, because the lights and the tanks read their
 * positions back from it. Seats 1 to 3 each get a human tank and a bot tank at the same spot and
 * under the same name, and the controller receives both kinds.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.Party.Tank;

/// <summary>Lays out a deathmatch: the arena, four spawn pads with their lights, the tanks, the clock and the kill counts.</summary>
public static class DeathmatchArena
{
    private const float CameraSize = 9;
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    // The lights in the order that the controller expects: for slots 4, 2, 3 and 1.
    private static readonly int[] SlotOfLight = [3, 1, 2, 0];

    public static void Build(TankMap map)
    {
        var battle = RoundCamera.Open<TankDeathmatchController>(CameraSize, Palette.Ink);
        battle.TimerSound = "party_tick";

        var arena = TankArena.Ground(map);
        for (var slot = 0; slot < Seat.Count; slot++)
        {
            // The map marks its spawns with digits, so slot 0 looks for '1' and slot 3 for '4'.
            var spawn = map.Find((char)('1' + slot));
            battle.SpawnTransform[slot] = arena.AddChild("SpawnPos" + (slot + 1), spawn.X, spawn.Y);
        }

        for (var light = 0; light < Seat.Count; light++)
        {
            // Light 0 goes to slot 3, the fourth spawn, and light 3 to slot 0.
            var spawn = battle.SpawnTransform[SlotOfLight[light]]!.Position;
            var glow = arena.AddSprite("Light" + (light + 1), "party_tank/light", spawn.X, spawn.Y, order: -6);
            glow.Size = new Vector2(2.6f);
            glow.Object.SetActive(false);
            battle.LightAnimation[light] = glow.Object;
        }

        TimedHud.Build(
            battle,
            "02 : 00",
            "party_music_arena2",
            new RoundHelp(Icon.Skull, "两分钟内击中最多的坦克获胜", "Most hits in two minutes wins"),
            new RoundHelp(Icon.Target, "按一下开火, 按住前进", "Tap to fire, hold to drive"));

        var tanks = new SceneObject("Tanks");
        var rules = new TankRules(Deathmatch: true);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var start = battle.SpawnTransform[seat]!.Position;
            // The direction from the start back to the origin, so each tank begins facing the
            // middle: one at (6, 0) looks along (-6, 0).
            var human = TankLayout.Tank<TankScript>(tanks, Seat.ObjectName(seat), Colours[seat], start, Angles.Of(-start), rules);
            human.Seat = seat;
            battle.AddHuman(seat, human.Object);
        }

        // Starts at 1 because seat 0 is a human's in any valid Seating.
        for (var seat = 1; seat < Seat.Count; seat++)
        {
            var start = battle.SpawnTransform[seat]!.Position;
            var bot = TankLayout.Tank<TankAI>(tanks, Seat.ObjectName(seat), Colours[seat], start, Angles.Of(-start), rules);
            bot.frontSensorPos = new Vector2(0.9f, 0);
            battle.AddBot(seat, bot.Object);
        }
    }
}
