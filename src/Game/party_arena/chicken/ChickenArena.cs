/*
 * Puts the chicken game's scene together from the shared street field, the timed display and the
 * pieces in ChickenLayout. Build works in a fixed order: field and controller, display, coops,
 * loose chickens, then stickmen, since each bot takes its home from the coops already stored in
 * the match. Stickmen depends on its arguments for the controller, the kit and the layer to sense,
 * so it isn't bound to chickens.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// Lays out the chicken game: the street field with a coop for each colour, twenty chickens loose between the streets, and
/// the stickmen beside their coops.
/// </summary>
public static class ChickenArena
{
    public const string ChickenLayer = "Chickens";
    private const float SenseRadius = 40;

    public static void Build()
    {
        var match = StreetField.Build<ChickenGameController>();
        var scores = TimedHud.Build(
            match,
            "01 : 00",
            "party_music_arena2",
            new RoundHelp(Icon.Target, "抓住小鸡, 穿过马路带回你的鸡舍", "Grab a chicken and carry it across the street to your coop"),
            new RoundHelp(Icon.Car, "小心汽车! 被撞会丢掉小鸡", "Mind the cars! A hit loses your chicken"));
        ArenaGoal.Build(scores, "抓鸡", "CHICKENS", "把小鸡带过马路送回鸡舍, 送得最多的赢", "Carry chickens over the street to your coop; most home wins");

        var coops = new SceneObject("Coops");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Has to be filled before Stickmen runs, which copies these entries into the bots'
            // HomeTransform.
            match.HomeObject[seat] = ChickenLayout.Coop(coops, seat, StreetField.Homes[seat]);
        }

        var flock = new SceneObject("Chickens");
        foreach (var at in ChickenLayout.LoosePlaces())
        {
            ChickenLayout.Loose(flock, at);
        }

        // The kit carries factories, not objects: Carried runs at each pick-up, and Feathers
        // whenever a chicken is taken or lost.
        var kit = new StreetKit(false, ChickenLayout.Carried, ChickenLayout.Feathers, null, "party_chicken", "party_knock_down1", "party_knock_down2");
        Stickmen(match, kit, sensed: ChickenLayer);
    }

    /// <summary>The human stickmen of all four colours and the bots of the last three, all hidden until seated.</summary>
    public static void Stickmen(StreetGameController match, StreetKit kit, string sensed)
    {
        var men = new SceneObject("Stickmen");
        var falls = new SceneObject("KnockDowns");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var start = StreetField.Start(seat);
            // Stickmen starting in the upper half are turned round to face down the field, the
            // others face up it.
            var facing = start.Y > 0 ? 180 : 0;
            // One knock-down per seat, shared by that colour's human and bot.
            var hit = StickmanLayout.KnockDown(falls, seat, kit);
            var human = StickmanLayout.Stickman(men, seat, false, start, facing, kit, hit);
            match.AddHuman(seat, human.Object);
            if (seat == Seat.Red)
            {
                continue;
            }

            // A bot looks and walks along its right axis, as Sensors and WalkTo show, so it needs
            // 90 degrees more: where facing is 0, its rotation of 90 points that axis up the
            // field.
            var bot = StickmanLayout.Stickman(men, seat, true, start, facing + 90, kit, hit);
            bot.HomeTransform = match.HomeObject[seat];
            // The sensor is limited to this layer, which is why a loose chicken is a target and a
            // carried one, on another layer, is not.
            bot.Object.Add<GameObjectSens>(sensor => (sensor.checkRadius, sensor.CheckLayers) = (SenseRadius, LayerMask.Of(sensed)));
            bot.CheckTarget = bot.Object.Get<GameObjectSens>();
            match.AddBot(seat, bot.Object);
        }
    }
}
