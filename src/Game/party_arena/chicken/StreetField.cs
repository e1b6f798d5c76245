using Skidfray.Party.Effects;
using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// The field of the street games: grass inside a hedge, two streets across it with traffic both ways, and a home by each
/// corner, Red and Blue at the top, Green and Yellow at the bottom, as their corners of the screen are.
/// </summary>
public static class StreetField
{
    public const float StreetY = 3.5f;
    public const float StreetWidth = 3;
    public const float HomeSize = 3;
    public static readonly Vector2 Half = new(15.6f, 8.9f);
    public static readonly Vector2[] Homes = [new(-6.6f, 7.2f), new(6.6f, 7.2f), new(-6.6f, -7.2f), new(6.6f, -7.2f)];
    public const float ThicketRadius = 5.6f;
    private const float CameraSize = 9;
    private const float LaneOffset = 0.75f;
    private const float SpawnX = 19;
    private const string Art = "party_arena/chicken/";

    /// <summary>Where each seat starts: beside its home, towards the middle.</summary>
    public static Vector2 Start(int seat) => Homes[seat] + new Vector2(Homes[seat].X < 0 ? 2.6f : -2.6f, Homes[seat].Y < 0 ? 0.7f : -0.7f);

    public static T Build<T>()
        where T : StreetGameController, new()
    {
        var match = RoundCamera.Open<T>(CameraSize, Color.Hex(0x7CC94A));
        match.TimerSound = "party_tick";

        var field = new SceneObject("Field");
        Ribbon.Floor(field, "Grass", Rect.Around(Vector2.Zero, new Vector2(40, 24)), Art + "grass", 8, -40);
        Hedges(field);
        Garden(field);
        Street(field, StreetY, 0.4f);
        Street(field, -StreetY, 1.6f);
        return match;
    }

    private static void Street(SceneObject field, float y, float startWait)
    {
        var street = field.AddChild("Street", 0, y);
        // One repeat is as wide as the street, with the kerbs at its seams.
        Ribbon.Floor(street, "Road", Rect.Around(Vector2.Zero, new Vector2(40, StreetWidth)), Art + "road", StreetWidth, -30);
        foreach (var x in new[] { -11f, 0f, 11f })
        {
            street.AddSprite("Crossing", Art + "crossing", x, 0, order: -29).Size = new Vector2(2.2f, StreetWidth - 0.5f);
        }

        // The upper lane drives left, the lower one right.
        TrafficLayout.Spawner(street, new Vector2(SpawnX, LaneOffset), 90, startWait);
        TrafficLayout.Spawner(street, new Vector2(-SpawnX, -LaneOffset), -90, startWait + 1.1f);
    }

    // Bushes and flowers on the grass by the homes, where nobody needs to walk; they block no one.
    private static void Garden(SceneObject field)
    {
        var garden = field.AddChild("Garden");
        (float X, float Y, string Sprite, float Size)[] plants =
        [
            (0, -7.4f, "bush", 2.2f), (-1.6f, -6.6f, "flowers", 1.3f), (1.7f, -7.9f, "flowers", 1.2f), (-11.6f, 6.2f, "bush", 2),
            (11.8f, -6.3f, "bush", 2), (-3.2f, 6.3f, "flowers", 1.2f), (3.4f, -6.1f, "flowers", 1.1f), (-10.2f, -6.8f, "flowers", 1.2f),
            (10.4f, 6.9f, "flowers", 1.2f), (-13.4f, 0.2f, "flowers", 1), (13.6f, -0.4f, "flowers", 1),
        ];
        foreach (var (x, y, sprite, size) in plants)
        {
            var plant = garden.AddSprite("Plant", Art + sprite, x, y, order: -14);
            plant.Size = sprite == "bush" ? new Vector2(size, size * 0.85f) : new Vector2(size * 1.6f, size * 1.07f);
        }
    }

    private static void Hedges(SceneObject field)
    {
        var hedges = field.AddChild("Hedges");
        (Vector2 At, Vector2 Size, float Turn)[] sides =
        [
            (new(0, Half.Y), new(Half.X * 2, 1.2f), 180), (new(0, -Half.Y), new(Half.X * 2, 1.2f), 0),
            (new(-Half.X, 0), new(Half.Y * 2, 1.2f), -90), (new(Half.X, 0), new(Half.Y * 2, 1.2f), 90),
        ];
        foreach (var (at, size, turn) in sides)
        {
            var hedge = hedges.AddChild("Hedge", at.X, at.Y);
            hedge.Rotation = turn;
            hedge.AddSprite("Look", Art + "hedge", order: -20).Size = size;
            hedge.Add<BoxCollider>().Size = size;
        }

        // Each corner of the field lies under a seat's panel on the screen; a thicket fills it, so that nobody walks out of sight.
        foreach (var (sx, sy) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var thicket = hedges.AddChild("Thicket", sx * Half.X, sy * Half.Y);
            thicket.Add<CircleCollider>().Radius = ThicketRadius;
            foreach (var turn in new[] { 15f, 45, 75 })
            {
                var at = Angles.Direction(turn) * (ThicketRadius - 0.9f);
                thicket.AddSprite("Bush", Art + "bush", -sx * at.X, -sy * at.Y, order: -14).Size = new Vector2(2.2f, 1.9f);
            }
        }
    }
}
