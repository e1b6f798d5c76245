/*
 * Checks the round in which stickmen paint floor tiles by walking and cash them in with paint
 * boxes, and in which rocket boxes stun others. A tile's owner is told by its name, so tests count
 * tiles by name and compare that with the scores in the controller. Walk, Box and TakeBox put
 * stickmen and boxes exactly where a test wants them, past the round's own spawning. TileAt and
 * TileCentre turn a column and row into a tile and a place on the floor.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Colour;
using static Skidfray.Tests.PartyArena.StreetGame;

namespace Skidfray.Tests.PartyArena;

public class ColourTests
{
    private static ColorGameController Round => Match<ColorGameController>();

    private static ColorPlayer Stickman(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<ColorPlayer>()!;

    /// <summary>
    /// Compares with a small tolerance because the centres are computed in floats. It fails unless
    /// exactly one tile lies there.
    /// </summary>
    private static SceneObject TileAt(int column, int row) =>
        Stage.FindAllByTag(ColorPlayer.TileTag).Single(tile => Vector2.Distance(tile.Position, TileCentre(column, row)) < 0.1f);

    /// <summary>
    /// The grid is centred on the origin, so half its width and height are taken off. Column 0 ends
    /// up half a tile inside the left edge, and the last column half a tile inside the right edge.
    /// </summary>
    private static Vector2 TileCentre(int column, int row) =>
        new(((column + 0.5f) * ColourArena.Tile) - (ColourArena.Columns * ColourArena.Tile / 2), ((row + 0.5f) * ColourArena.Tile) - (ColourArena.Rows * ColourArena.Tile / 2));

    [Fact]
    public void TilesTakeTheColourOfWhoeverWalkedOverThemLastAndAPaintBoxCashesInOnlyYourOwn()
    {
        using var game = Open(PartyGames.Color, 2, bots: false);
        game.Wait(1);
        var (red, blue) = (Stickman(Seat.Red), Stickman(Seat.Blue));
        Assert.Equal(ColourArena.Columns * ColourArena.Rows, Stage.FindAllByTag(ColorPlayer.TileTag).Count);
        // Two seats sharing a name would own each other's tiles, so the four names must differ.
        Assert.Equal(Seat.Count, new[] { red.BlockName, blue.BlockName, "GreenBlock", "YellowBlock" }.Distinct().Count());

        Walk(game, red, TileCentre(5, 5));
        Walk(game, blue, TileCentre(5, 5));
        Walk(game, red, TileCentre(7, 5));
        Walk(game, red, TileCentre(9, 5));
        Assert.Equal((blue.BlockName, blue.MyColor), (TileAt(5, 5).Name, TileAt(5, 5).Get<SpriteView>()!.Tint));

        // Counted rather than assumed, since the stickman may also have painted the tiles it stood
        // on before these walks.
        var redTiles = Tiles(red);
        TakeBox(game, red);
        Assert.Equal((redTiles, 0), (Round.ColorCount[Seat.Red], Tiles(red)));
        // Cashing in renames the tile, which takes it out of the owner's count, but it keeps a
        // tint of the owner's in BlockColor.
        Assert.Equal(ColorPlayer.CashedName, TileAt(7, 5).Name);
        Assert.Equal(red.BlockColor, TileAt(9, 5).Get<SpriteView>()!.Tint);
        Assert.Equal(blue.BlockName, TileAt(5, 5).Name);
        Assert.Equal($"+{redTiles}", Stage.Find("CountText")!.FindChild("Text")!.Get<TextView>()!.Text);

        // Lets the first count text go, so that the search below finds the new one. Red has not
        // moved since, and the second box is worth 0: standing on a cashed tile does not paint it
        // again.
        game.Wait(1.1f);
        TakeBox(game, red);
        Assert.Equal(redTiles, Round.ColorCount[Seat.Red]);
        Assert.Equal("+0", Stage.Find("CountText")!.FindChild("Text")!.Get<TextView>()!.Text);

        Walk(game, blue, TileCentre(7, 5));
        var blueTiles = Tiles(blue);
        TakeBox(game, blue);
        Assert.Equal([redTiles, blueTiles, 0, 0], Round.ColorCount);
        // Blue owns at least (5, 5), taken from Red, and (7, 5), which Red had already cashed in.
        // A cashed tile can thus be won and scored again.
        Assert.True(blueTiles >= 2, "Blue cashes in the cashed tile it painted again");
    }

    [Fact]
    public void TwoWhoTouchOnePaintBoxInTheSameStepUseItUpOnce()
    {
        using var game = Open(PartyGames.Color, 2, bots: false);
        game.Wait(1);
        var (red, blue) = (Stickman(Seat.Red), Stickman(Seat.Blue));
        // Both first paint something of their own. Otherwise the one who got the box might score 0
        // and the check for a single positive score would say nothing.
        Walk(game, red, TileCentre(3, 3));
        Walk(game, blue, TileCentre(12, 3));
        var box = Box(ColourLayout.ColorBox, TileCentre(8, 8));
        // The box was placed by hand and not counted by the round. Starting from 1, a box used up
        // twice would leave -1.
        Round.ColorBoxCount = 1;
        (red.Object.Position, blue.Object.Position) = (box.Position - new Vector2(0.95f, 0), box.Position + new Vector2(0.95f, 0));
        game.Frames(3);
        Assert.False(box.Exists());
        Assert.Equal(0, Round.ColorBoxCount);
        Assert.Equal(1, Count("CountText"));
        Assert.Single(Round.ColorCount, score => score > 0);
    }

    [Fact]
    public void NeverMoreThanTwoPaintBoxesAndThreeRocketBoxesLieOnTheFloor()
    {
        using var game = Open(PartyGames.Color, 2, bots: false);
        game.Wait(3.1f);
        Assert.Empty(Stage.FindAllByTag(ColorPlayer.ColorBoxTag));
        game.Wait(0.2f);
        Assert.Single(Stage.FindAllByTag(ColorPlayer.ColorBoxTag));
        var (mostColour, mostRocket) = (0, 0);
        for (var frame = 0; frame < 40 * Clock.FramesPerSecond; frame++)
        {
            game.Frames();
            var (colour, rocket) = (Stage.FindAllByTag(ColorPlayer.ColorBoxTag).Count, Stage.FindAllByTag(ColorPlayer.RocketBoxTag).Count);
            // Compared on every frame, so a count that drifts from the boxes on the floor shows at
            // once. The maxima below must equal the limits, which proves they are reached as well
            // as kept.
            Assert.Equal((Round.ColorBoxCount, Round.RocketBoxCount), (colour, rocket));
            (mostColour, mostRocket) = (Math.Max(mostColour, colour), Math.Max(mostRocket, rocket));
        }

        Assert.Equal((ColorGameController.MostColorBoxes, ColorGameController.MostRocketBoxes), (mostColour, mostRocket));
        // A spawn point is either free or holds one box, so the three numbers add up to all the
        // points.
        Assert.Equal(Round.SpawnPosition.Length, Round.Points.Count + Round.ColorBoxCount + Round.RocketBoxCount);
    }

    [Fact]
    public void RocketsLeaveTheTakerStandingAndStunWhoeverTheyHitForThreeSeconds()
    {
        using var game = Open(PartyGames.Color, 2, bots: false);
        game.Wait(1.5f);
        var (red, blue) = (Stickman(Seat.Red), Stickman(Seat.Blue));
        var middle = TileCentre(8, 6);
        blue.Object.Position = middle + new Vector2(0, 2.4f);
        red.Object.Position = middle;
        // Blue's walking key stays held through the whole test, so Blue stands still only because
        // of the stun and sets off by itself when it ends.
        game.Down(Key.Down);
        TakeBox(game, red, ColourLayout.RocketBox);
        game.Wait(0.3f);
        Assert.True(red.IsSMove);
        Assert.False(blue.IsSMove);
        var stunnedAt = blue.Object.Position;
        Assert.Equal(1, Count("DizzyStars"));

        // Runs until about 0.3 seconds before the stun ends; the 0.6 seconds after it pass the end
        // by about as much.
        game.Wait(ColorPlayer.StunSeconds - 0.6f);
        Assert.Equal(stunnedAt.Y, blue.Object.Position.Y, 0.3f);
        game.Wait(0.6f);
        Assert.True(blue.IsSMove);
        Assert.True(blue.Object.Position.Y < stunnedAt.Y - 0.5f, "Blue walks again");
    }

    [Fact]
    public void AStunThatEndsAfterTheRoundDoesNotFreeTheStickman()
    {
        using var game = Open(PartyGames.Color, 2, bots: false);
        game.Wait(59);
        var blue = Stickman(Seat.Blue);
        // The stun starts shortly before the round ends and would run out after it. Waiting the
        // full stun time from the end makes sure its finish has passed.
        blue.MoveOff();
        game.Until(() => Round.IsGameOver, "the end of the round", 3);
        game.Wait(ColorPlayer.StunSeconds);
        Assert.False(blue.IsSMove);
    }

    [Fact]
    public void AWanderingBotThatFacesAWallCloseByTurnsAway()
    {
        using var game = Open(PartyGames.Color, 1);
        game.Wait(1.5f);
        var blue = Stickman(Seat.Blue);
        blue.Object.Position = TileCentre(ColourArena.Columns - 1, 6);
        (blue.euler, blue.IsRotation) = (0, true);
        game.Wait(0.1f);
        Assert.NotEqual(0, blue.euler);
    }

    private static int Tiles(ColorPlayer man) => Stage.FindAllByTag(ColorPlayer.TileTag).Count(tile => tile.Name == man.BlockName);

    /// <summary>
    /// Sets the stickman down at the target instead of walking it there, so no tile on the way is
    /// painted. The three frames let the contact with the new tile take effect.
    /// </summary>
    private static void Walk(GameDriver game, ColorPlayer man, Vector2 to)
    {
        man.Object.Position = to;
        game.Frames(3);
    }

    private static SceneObject Box(Func<SceneObject> template, Vector2 at)
    {
        var box = template();
        (box.Position, box.Name) = (at, Round.SpawnPosition[0].Name);
        return box;
    }

    // Dropped just touching a stickman that stands in the middle of a tile, so that it steps on no other tile.
    private static void TakeBox(GameDriver game, ColorPlayer man, Func<SceneObject>? template = null)
    {
        var box = Box(template ?? ColourLayout.ColorBox, man.Object.Position + new Vector2(1, 0));
        game.Frames(3);
        Assert.False(box.Exists());
    }
}
