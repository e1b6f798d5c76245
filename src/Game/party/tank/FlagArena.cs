/*
 * Builds the scene of a flag battle and hands its parts to the controller: flags, doors, lights
 * and tanks. Doors and tanks go by slot, the spawn order of FlagBattle, while human tanks are
 * stored by seat and bots by their place in BotSlots. A slot can have both a human and a bot tank,
 * which share a name and a start, so Tank leaves each one switched off.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Tank;

/// <summary>Lays out a flag battle: the arena, each side's base and flag, six doors with their lights, and up to six tanks.</summary>
public static class FlagArena
{
    private const float CameraSize = 9;

    // The bots in the controller's order, by their slot in the spawn order.
    private static readonly int[] BotSlots = [1, 2, 3, 4, 5];

    public static void Build(TankMap map)
    {
        var battle = RoundCamera.Open<FlagGameController>(CameraSize, Palette.Ink);

        var arena = TankArena.Ground(map);
        // Red comes first, then blue. In the map a small letter marks a flag and a capital the
        // same side's base.
        battle.Flag = [Marker(arena, map, 'r', "party_tank/flag_red", FlagBattle.RedFlagTag, 1.3f), Marker(arena, map, 'b', "party_tank/flag_blue", FlagBattle.BlueFlagTag, 1.3f)];
        Marker(arena, map, 'R', "party_tank/base_red", FlagBattle.RedBaseTag, 1.9f);
        Marker(arena, map, 'B', "party_tank/base_blue", FlagBattle.BlueBaseTag, 1.9f);
        for (var slot = 0; slot < FlagBattle.Names.Length; slot++)
        {
            var spawn = map.Find((char)('1' + slot));
            var side = FlagBattle.IsRed(slot) ? "red" : "blue";
            var door = arena.AddSprite("Door" + (slot + 1), $"party_tank/door_{side}", spawn.X, spawn.Y, order: -7);
            door.Size = new Vector2(1.7f);
            // The door's clip is only loaded here and waits to be played by name, while the
            // light's clip below plays by itself.
            battle.Anim[slot] = door.Object.Add<ClipPlayer>().With(new Clip(FlagBattle.DoorClip)
                .Animate("", Channels.Rotation, (0, 0), (0.6f, 180)).Animate("", Channels.Scale, (0, 1), (0.3f, 1.25f), (0.6f, 1)));
            var light = arena.AddSprite("Light" + (slot + 1), "party_tank/light", spawn.X, spawn.Y, order: -6);
            light.Size = new Vector2(2.4f);
            light.Object.AutoPlay(new Clip("Blink", loops: true).Animate("", Channels.Scale, (0, 0.8f), (0.3f, 1.1f), (0.6f, 0.8f)));
            // Hidden from the start; the blinking shows only once the light is switched on.
            light.Object.SetActive(false);
            (battle.SpawnTransform[slot], battle.LightAnimation[slot]) = (door.Object, light.Object);
        }

        var scores = RoundScreen.Build(
            battle,
            "party_music_arena2",
            new RoundHelp(Icon.Flag, "夺取对方的旗帜, 带回自己的基地", "Take the other side's flag to your own base"),
            new RoundHelp(Icon.Target, "按一下开火, 按住前进", "Tap to fire, hold to drive"));
        RoundScreen.HideScores(scores);

        var tanks = new SceneObject("Tanks");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Seats and slots are ordered differently, so the shared object name links them. Each
            // seat's name must be in Names, as -1 is no valid slot.
            var slot = Array.IndexOf(FlagBattle.Names, Seat.ObjectName(seat));
            var human = Tank<TankScript>(tanks, map, slot);
            human.Seat = seat;
            battle.Player[seat] = human.Object;
        }

        for (var bot = 0; bot < BotSlots.Length; bot++)
        {
            battle.AIPlayer[bot] = Tank<TankAI>(tanks, map, BotSlots[bot]).Object;
        }
    }

    /// <summary>
    /// Makes one tank for a slot, with its name, colour, start and side all taken from the slot's
    /// index. Red tanks start at rotation 0 and blue ones at 180.
    /// </summary>
    private static T Tank<T>(SceneObject tanks, TankMap map, int slot)
        where T : TankBase, new()
    {
        var red = FlagBattle.IsRed(slot);
        // The two sides mirror each other: what is SideTag for a red tank is EnemyTag for a blue
        // one.
        var rules = new TankRules(Capture: true, IsRed: red, SideTag: red ? FlagBattle.RedSide : FlagBattle.BlueSide, EnemyTag: red ? FlagBattle.BlueSide : FlagBattle.RedSide);
        var start = map.Find((char)('1' + slot));
        var tank = TankLayout.Tank<T>(tanks, FlagBattle.Names[slot], FlagBattle.Colours[slot], start, red ? 0 : 180, rules);
        // Only a bot needs the map and the sensor's place; a human's tank skips this.
        if (tank is TankAI bot)
        {
            (bot.frontSensorPos, bot.Map) = (new Vector2(0.9f, 0), map);
        }

        tank.Object.SetActive(false);
        return tank;
    }

    private static SceneObject Marker(SceneObject arena, TankMap map, char mark, string sprite, string tag, float size)
    {
        var position = map.Find(mark);
        // The tag doubles as the object's name and picks the drawing order: one ending in "Base"
        // lies at -9, under the doors at -7, and any other at 3, above them.
        var marker = arena.AddSprite(tag, sprite, position.X, position.Y, order: tag.EndsWith("Base", StringComparison.Ordinal) ? -9 : 3);
        marker.Size = new Vector2(size);
        marker.Object.Tag = tag;
        // A trigger, so tanks drive over it instead of being stopped. Its radius follows the
        // picture: 0.455 for a flag of 1.3 and 0.665 for a base of 1.9.
        marker.Object.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (size * 0.35f, true));
        return marker.Object;
    }
}
