/*
 * Assembles the colour game's scene when Build runs. Build opens the camera with its
 * ColorGameController, then hands that controller the box builders, the spawn spots and the
 * stickmen. ColourLayout makes the room, the tiles and the effects, while Stickmen places the
 * figures and Stickman sets up a ColorPlayer on each. Per-seat values come from arrays indexed by
 * seat, so BlockNames, ColourLayout.Cashed and Seat.Colors must keep the same order.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Colour;

/// <summary>
/// Lays out the colour game: a walled floor of tiles in the middle of a playroom, seven spots where boxes turn up, and a
/// stickman in each corner of the floor.
/// </summary>
public static class ColourArena
{
    public const string TileLayer = "ColorBlocks";
    public const string BoxLayer = "Boxes";
    public const float Tile = 1.2f;
    public const int Columns = 16;
    public const int Rows = 12;
    private const float CameraSize = 9;
    private const float SenseRadius = 5;
    /// <summary>
    /// Half the floor's extent, 16 * 1.2 / 2 = 9.6 across and 12 * 1.2 / 2 = 7.2 up. Tiles, walls
    /// and starts are measured from it, with the floor centred on the origin.
    /// </summary>
    private static readonly Vector2 Half = new(Columns * Tile / 2, Rows * Tile / 2);
    private static readonly string[] BlockNames = ["RedBlock", "BlueBlock", "GreenBlock", "YellowBlock"];

    private static readonly Vector2[] Spots =
    [
        new(-5.4f, 3.6f), new(5.4f, 3.6f), new(-5.4f, -3.6f), new(5.4f, -3.6f), new(0, 0), new(-1.8f, 5.4f), new(1.8f, -5.4f),
    ];

    public static void Build()
    {
        var match = RoundCamera.Open<ColorGameController>(CameraSize, Color.Hex(0x5C3A6E));
        (match.TimerSound, match.SpawnSound) = ("party_tick", "party_spawn");
        (match.ColorBox, match.RocketBox) = (ColourLayout.ColorBox, ColourLayout.RocketBox);

        var scores = TimedHud.Build(
            match,
            "01 : 00",
            "party_music_arena1",
            new RoundHelp(Icon.Flip, "走过的地砖会染成你的颜色", "Every tile you walk over turns your colour"),
            new RoundHelp(Icon.Star, "碰到颜料箱, 你的地砖变成分数", "A paint box turns your tiles into points"),
            new RoundHelp(Icon.Bolt, "火箭箱会击晕别人三秒", "A rocket box stuns the others for three seconds"));
        ArenaGoal.Build(scores, "涂色", "COLOURS", "把地砖涂成你的颜色, 颜料箱把它们变成分数", "Paint tiles your colour; a paint box turns them into points");

        var floor = new SceneObject("Floor");
        ColourLayout.Room(floor, Half);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // Adding 0.5 gives the tile's centre: column 0, row 0 lands at (-9, -6.6), and
                // column 15, row 11 at (9, 6.6).
                var at = new Vector2(((column + 0.5f) * Tile) - Half.X, ((row + 0.5f) * Tile) - Half.Y);
                ColourLayout.Tile(floor, at, Tile, (row + column) % 2 == 0);
            }
        }

        var spots = new SceneObject("BoxSpots");
        match.SpawnPosition = [.. Spots.Select((at, index) => spots.AddChild("BoxSpot" + (index + 1), at.X, at.Y))];
        Stickmen(match);
    }

    private static void Stickmen(ColorGameController match)
    {
        var men = new SceneObject("Stickmen");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Even seats stand left and odd ones right, the first two at the top, 1.4 in from the
            // edges: seat 0 starts at (-8.2, 5.8).
            var start = new Vector2(seat % 2 == 0 ? -Half.X + 1.4f : Half.X - 1.4f, seat < 2 ? Half.Y - 1.4f : -Half.Y + 1.4f);
            // A human's figure faces up, so 90 comes off the angle towards the middle; a bot's
            // faces right and gets the 90 back below.
            var facing = Angles.Of(-start) - 90;
            match.AddHuman(seat, Stickman(men, seat, false, start, facing).Object);
            if (seat > Seat.Red)
            {
                var bot = Stickman(men, seat, true, start, facing + 90);
                // The sensor checks the box layer alone, so neither tiles nor stickmen can become
                // its target.
                bot.Object.Add<GameObjectSens>(sensor => (sensor.checkRadius, sensor.CheckLayers) = (SenseRadius, LayerMask.Of(BoxLayer)));
                match.AddBot(seat, bot.Object);
            }
        }
    }

    private static ColorPlayer Stickman(SceneObject parent, int seat, bool bot, Vector2 at, float facing)
    {
        var man = StickmanLayout.Figure(parent, seat, bot, at, facing, ColorPlayer.MoveClip);
        return man.Add<ColorPlayer>(player =>
        {
            player.TakeSeat(seat, bot);
            (player.i, player.MoveSpeed, player.AiSpeed) = (seat, StickmanLayout.MoveSpeed, 0.5f);
            (player.MyColor, player.BlockColor, player.BlockName) = (Seat.Colors[seat], ColourLayout.Cashed[seat], BlockNames[seat]);
            (player.CountTextPrefab, player.RocketPrefabPrefab, player.SparkPrefab) = (ColourLayout.CountText, ColourLayout.Rockets, ColourLayout.Spark);
            (player.Step1, player.Step2, player.GetColor) = ("party_step1", "party_step2", "party_paint");
            // Leaves tiles, stickmen and the rockets' layer out of the mask; boxes stay in it.
            player.LookThrough = LayerMask.AllBut(TileLayer, StickmanLayout.Layer, ChikkenPlayer.IgnoreRaycast);
        });
    }
}
