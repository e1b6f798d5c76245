/*
 * Builds the bomb scene in one pass: Build opens the match with its camera, hands it the timings
 * and wave builders, raises the walls, adds the round screen and registers the stickmen. Start
 * takes its corners from the grid in BombHazards, so stickmen, bombs and safe spots share one set
 * of squares. The round itself is run by BombGameController, which invokes the wave builders as it
 * drops each group.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// Lays out the bomb courtyard: sandstone inside stone walls, a stickman in each corner, the spawn point in the middle
/// where every wave of bombs is centred.
/// </summary>
public static class BombArena
{
    /// <summary>
    /// Leaves room for the outermost blast: the last column lies at 3 * 2.6 = 7.8, and BlastRadius
    /// adds 1.35 to make 9.15.
    /// </summary>
    public const float HalfWidth = 9.2f;
    public const float HalfHeight = 5.3f;
    private const float CameraSize = 9;
    private const float Wall = 0.8f;
    private const string Art = "party_arena/bomb/";

    public static void Build()
    {
        var match = RoundCamera.Open<BombGameController>(CameraSize, Color.Hex(0x4A3B5C));
        (match.startWait, match.waveWait) = (1, 0.6f);
        BombHazards.KeepSafeSpotsApart();
        match.hazard0 = BombHazards.FirstWave;
        // Builders, not finished groups: DropGroup invokes one per wave, so a pattern can come
        // round again as new objects. The list has to be filled before OnSeated, which shuffles a
        // copy of it.
        match.Hazards = [.. BombHazards.LaterWaves];

        Courtyard();
        match.SpawnPosition = new SceneObject("SpawnPosition");

        var scores = RoundScreen.Build(
            match,
            "party_music_arena1",
            new RoundHelp(Icon.Bomb, "炸弹一波接一波落下, 快跑到空地上", "Bombs fall in waves; run to the clear squares"),
            new RoundHelp(Icon.Skull, "被炸到就出局, 最后留下的赢", "Caught in a blast, you are out; last one standing wins"));
        ArenaGoal.Build(scores, "炸弹", "BOMB", "躲开爆炸, 最后留下的赢", "Keep clear of the blasts; the last one standing wins");
        RoundScreen.HideScores(scores);

        var stickmen = new SceneObject("Stickmen");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Seat 0 gets square (0, 0), at (-7.8, 3.9); the first wave marks all four corner
            // squares safe.
            var corner = Start(seat);
            var human = BombLayout.Stickman(stickmen, seat, corner, bot: false);
            match.AddHuman(seat, human.Object);
            if (seat > 0)
            {
                var bot = BombLayout.Stickman(stickmen, seat, corner, bot: true);
                match.AddBot(seat, bot.Object);
            }
        }
    }

    /// <summary>Each seat starts in its own corner, as its controls sit on the screen.</summary>
    public static Vector2 Start(int seat) => BombHazards.Square(seat % 2 == 0 ? 0 : 6, seat < 2 ? 0 : 3);

    private static void Courtyard()
    {
        var yard = new SceneObject("Courtyard");
        Party.Effects.Ribbon.Floor(yard, "Outside", Rect.Around(Vector2.Zero, new Vector2(40, 24)), Art + "outside", 4, -50);
        yard.AddSprite("Floor", Art + "arena", order: -40).Size = new Vector2((HalfWidth * 2) + 3.07f, (HalfHeight * 2) + 3.07f);
        // Wall centres sit half a thickness further out, at x = 9.6, so the inner faces land on
        // 9.2.
        var (x, y) = (HalfWidth + (Wall / 2), HalfHeight + (Wall / 2));
        (Vector2 At, Vector2 Size)[] walls =
        [
            (new(0, y), new((HalfWidth + Wall) * 2, Wall)), (new(0, -y), new((HalfWidth + Wall) * 2, Wall)),
            (new(x, 0), new(Wall, (HalfHeight + Wall) * 2)), (new(-x, 0), new(Wall, (HalfHeight + Wall) * 2)),
        ];
        foreach (var (at, size) in walls)
        {
            yard.AddChild("Wall", at.X, at.Y).Add<BoxCollider>().Size = size;
        }
    }
}
