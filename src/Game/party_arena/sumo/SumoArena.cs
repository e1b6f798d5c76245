using Skidfray.Party.Effects;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sumo;

/// <summary>
/// Lays out the sumo pond: water with lilies, the round stone ring in the middle, ice blocks on it and the four wrestlers on
/// their marks, facing the middle.
/// </summary>
public static class SumoArena
{
    public const float RingRadius = 7.2f;
    public const float StartRadius = 3.9f;
    public const float IceRadius = 5.3f;
    public const int IceBlocks = 6;
    private const float CameraSize = 9;
    private static readonly Vector2 Pond = new(36, 20);

    public static void Build()
    {
        var match = RoundCamera.Open<SumoGameController>(CameraSize, Color.Hex(0x2E93A8));

        Water();
        Ring();
        Ice();
        Edge();

        var scores = RoundScreen.Build(
            match,
            "party_music_arena1",
            new RoundHelp(Icon.Restart, "相扑手自己转圈, 按住键冲过去", "Your wrestler spins; hold a key to charge"),
            new RoundHelp(Icon.Target, "把别人推下水, 最后留在台上的赢", "Push the others into the water; last one on the ring wins"));
        ArenaGoal.Build(scores, "相扑", "SUMO", "把别人推下水, 最后留在台上的赢", "Push the others into the water; last one on the ring wins");
        RoundScreen.HideScores(scores);

        // Each wrestler starts turned a little further round than the last, so that the four do not all face the middle, and
        // charge into one heap there, at the same moment.
        var wrestlers = new SceneObject("Wrestlers");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var start = Angles.Direction(135 - (90 * seat)) * StartRadius;
            var wrestler = SumoLayout.Wrestler(wrestlers, seat, start, Angles.Of(-start) - 90 + (seat * 70));
            match.AddHuman(seat, wrestler.Object);
        }
    }

    private static void Water()
    {
        var pond = new SceneObject("Pond");
        Ribbon.Floor(pond, "Water", Rect.Around(Vector2.Zero, Pond), "party_arena/sumo/water", 6, -40);
        (float X, float Y, float Size, float Turn, string Sprite)[] lilies =
        [
            (-13.4f, 4.6f, 2.6f, 20, "lily_flower"), (-11.2f, 1.6f, 1.7f, 140, "lily"), (-14.4f, -1.2f, 1.4f, 260, "lily"),
            (12.6f, 5.8f, 1.6f, 80, "lily"), (13.2f, -1.9f, 2.5f, 300, "lily_flower"), (10.8f, -4.6f, 1.5f, 200, "lily"),
            (-8.8f, -7.4f, 1.5f, 320, "lily"), (9.7f, 7.6f, 1.3f, 10, "lily"), (-9.5f, 7.9f, 1.2f, 110, "lily"),
        ];
        foreach (var (x, y, size, turn, sprite) in lilies)
        {
            var lily = pond.AddSprite("Lily", "party_arena/sumo/" + sprite, x, y, order: -30);
            lily.Size = new Vector2(size);
            lily.Object.Rotation = turn;
            lily.Object.AutoPlay(new Clip("Bob", loops: true).Animate("", Channels.Rotation, (0, turn), (2.5f, turn + 6), (5, turn)));
        }

        var ripples = pond.AddSprite("Ripples", "party_arena/sumo/ripples", 0, 0, order: -35);
        ripples.Size = new Vector2((RingRadius * 2) + 3.2f);
        ripples.Object.AutoPlay(new Clip("Swell", loops: true).Animate("", Channels.Scale, (0, 1), (2, 1.03f), (4, 1)));
    }

    // The ring's area is the only trigger of the pond. It lies one body's radius inside the stone's edge, so that a wrestler
    // falls once its middle is past the edge, hanging out over the water.
    private static void Ring()
    {
        var ring = new SceneObject("Ring") { Tag = SumoPlayer.RingTag, Layer = SumoPlayer.RingLayer };
        ring.ShowSprite("party_arena/sumo/ring", order: -20).Size = new Vector2((RingRadius * 2) + 0.8f);
        ring.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (RingRadius - SumoLayout.BodyRadius, true));
    }

    private static void Ice()
    {
        var blocks = new SceneObject("IceBlocks");
        for (var i = 0; i < IceBlocks; i++)
        {
            var at = Angles.Direction(i * 360f / IceBlocks) * IceRadius;
            SumoLayout.IceBlock(blocks, at, (i * 37) % 90);
        }
    }

    // The banks round the pond: nothing stands on them, but a bot that looks out over the water sees them and turns on.
    private static void Edge()
    {
        var edge = new SceneObject("Banks");
        var half = Pond / 2;
        (Vector2 At, Vector2 Size)[] banks =
        [
            (new(0, half.Y), new(Pond.X, 1)), (new(0, -half.Y), new(Pond.X, 1)),
            (new(half.X, 0), new(1, Pond.Y)), (new(-half.X, 0), new(1, Pond.Y)),
        ];
        foreach (var (at, size) in banks)
        {
            var bank = edge.AddChild("Bank", at.X, at.Y);
            bank.Add<BoxCollider>().Size = size;
        }
    }
}
