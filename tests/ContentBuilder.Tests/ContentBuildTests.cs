/*
 * Runs the content builder on small scratch folders and checks its errors, its job counts and the
 * files it writes. A test writes sources through ScratchContent, calls Build and then reads the
 * result: Sprite and Numbers look in the sprite index, and CentreOf samples the atlas page that
 * the index points to. xUnit makes a new instance of the class for each test case, so each has a
 * ScratchContent of its own, which Dispose gives up.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;
using static Skidfray.ContentBuilder.Tests.ScratchContent;

namespace Skidfray.ContentBuilder.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Its place and size are the source of the numbers expected below, such as trims and pivots.
    /// </summary>
    private const string Block = "<rect x='20' y='10' width='40' height='30' fill='#FF0000'/>";

    private readonly ScratchContent content = new();

    public static TheoryData<string, string, int, string> Mistakes => new()
    {
        { "art/cars/a.svg", Drawing("<g>"), 2, "does not match" },
        { "art/cars/a.svg", Drawing("<text>Hi</text>"), 2, "<text>" },
        { "art/cars/a.svg", Drawing("<rect width='9' height='9' fill='url(#lost)'/>"), 2, "lost" },
        { "art/cars/a.svg", Drawing(Block, "data-pivot='4'"), 1, "data-pivot" },
        { "art/cars/a.svg", Drawing(""), 1, "draws nothing" },
        { "art/cars/a.svg", Drawing(Block, "data-page='Race 2'"), 1, "data-page" },
        { "art/cars/a.svg", Drawing(Block, "data-variants='blue:#FF0000=#0000FF' data-variant-pages='race: teal'"), 1, "teal" },
        { "art/cars/a.svg", Drawing(Block, "data-variants='blue:#FF0000=#0000FF' data-variant-pages='race: blue; menu: blue'"), 1, "twice" },
        { "art/cars/a.svg", Drawing($"<g data-sprite='b'>{Block}</g>\n<g data-sprite='B'>{Block}</g>"), 3, "already used" },
        { "data/a.json", "{\n\"a\": }", 2, "invalid" },
        { "data/a.xml", "<!DOCTYPE a [<!ENTITY b 'c'>]><a/>", 0, "DTD" },
        { "texts/en-US/a.txt", "Play\nPlay 好", 2, "U+597D" },
        { "texts/de-DE/a.txt", "\nPlya = Spielen", 2, "Plya" },
        { "texts/de_DE/a.txt", "Play = Spielen", 0, "no language" },
    };

    public void Dispose() => content.Dispose();

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void BrokenContentFailsEveryBuildAndNamesItsPlace(string file, string text, int line, string complaint)
    {
        content.Write(file, text);
        // The first result is dropped on purpose: the second build has unchanged input and must
        // still report the error rather than skip the file as done.
        content.Build();

        var error = Assert.Single(content.Build().Errors);

        Assert.Equal((content.Source(file), line), (error.File, error.Line));
        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyWhatChangedIsRebuiltAndWhatIsGoneIsRemoved()
    {
        content.Write("art/cars/a.svg", Drawing(Block));
        content.Write("art/cars/b.svg", Drawing(Block));
        content.Write("art/props/c.svg", Drawing(Block));
        Assert.Empty(content.Build().Errors);
        // With nothing changed, a second build must find no work.
        Assert.Equal(0, content.Build().JobsRun);

        // The unit changes only the data of one sprite. Its neighbour b and the props atlas must
        // not be built again, which keeps the count at 3.
        content.Write("art/cars/a.svg", Drawing(Block, "data-unit='10'"));
        Assert.Equal(3, content.Build().JobsRun); // The sprite, its atlas and the index.
        Assert.Equal(10, (float)Sprite("cars/a")["unit"]!);

        File.Delete(content.Source("art/props/c.svg"));
        // Here the source is unchanged and just the output is missing, which must be enough to
        // have it made again.
        File.Delete(content.Built("art/cars-0.png"));
        content.Build();
        Assert.Null(Sprite("props/c"));
        Assert.False(File.Exists(content.Built("art/props-0.png")));
        Assert.True(File.Exists(content.Built("art/cars-0.png")));
    }

    [Fact]
    public void ASpriteIsTrimmedInsideItsFrameUnlessSlicedOrTiled()
    {
        content.Write("art/ui/plain.svg", Drawing(Block, "data-pivot='20 40'"));
        content.Write("art/ui/sliced.svg", Drawing(Block, "data-slice='1 2 3 4'"));
        content.Write("art/ui/tiled.svg", Drawing(Block, "data-tile='x'"));
        content.Build();

        Assert.Equal([100, 80], Numbers("ui/plain", "size"));
        // The block starts at 20, 10 and is 40 by 30; a margin of 1 on every side makes that 19,
        // 9, 42, 32. The pivot below stays in the coordinates of the full frame.
        Assert.Equal([19, 9, 42, 32], Numbers("ui/plain", "trim"));
        Assert.Equal([20, 40], Numbers("ui/plain", "pivot"));
        Assert.Equal([0, 0, 100, 80], Numbers("ui/sliced", "trim"));
        Assert.Equal([0, 0, 100, 80], Numbers("ui/tiled", "trim"));
        // A tiled sprite gets a texture of its own instead of a place on the atlas.
        Assert.Equal("art/ui/tiled.tile-x.png", (string?)Sprite("ui/tiled")["texture"]);
    }

    [Fact]
    public void ASheetSharesDrawingsAndItsVariantsSwapColoursAtOnce()
    {
        // The variant turns red into blue and blue into green. Swapped one after the other, the
        // red block would end up green; swapped at once, it stays blue, as the test expects.
        content.Write("art/ui/sheet.svg", Drawing($"""
            <g id='block' data-sprite='block' data-variants='blue:#ff0000=#0000FF,#0000FF=#00FF00'>{Block}</g>
            <use data-sprite='ghost' href='#block' x='-500' opacity='0.4' data-pivot='-480 10'/>
            """));
        content.Build();

        Assert.Equal(SKColors.Red, CentreOf("ui/block"));
        Assert.Equal(SKColors.Blue, CentreOf("ui/block_blue"));
        // An opacity of 0.4 gives 0.4 * 255 = 102, for the red as well as the alpha.
        Assert.Equal(new SKColor(102, 0, 0, 102), CentreOf("ui/ghost")); // Premultiplied.
        Assert.Equal([42, 32], Numbers("ui/ghost", "size"));
        // The shift of -500 puts the block's corner at -480, 10, right on the pivot. The margin
        // starts the sprite at -481, 9, so the pivot is 1, 1 within it.
        Assert.Equal([1, 1], Numbers("ui/ghost", "pivot"));
    }

    [Fact]
    public void SpritesOfAGroupOfPagesShareOnlyTheirOwnPages()
    {
        const string Green = "<rect x='20' y='10' width='40' height='30' fill='#00FF00'/>";
        content.Write("art/ui/plain.svg", Drawing(Block));
        // The sheet's page is "race", but green names "menu" for itself and the cyan variant is
        // sent there too. Red and its blue variant stay on "race", where lone joins them from
        // another file.
        content.Write("art/ui/sheet.svg", Drawing($"""
            <g data-sprite='red' data-variants='blue:#FF0000=#0000FF; cyan:#FF0000=#00FFFF' data-variant-pages='menu: cyan'>{Block}</g>
            <g data-sprite='green' data-page='menu'>{Green}</g>
            """, "data-page='race'"));
        content.Write("art/ui/lone.svg", Drawing(Green, "data-page='race'"));
        content.Build();

        // The two lists below follow the order of these names.
        string[] names = ["plain", "red", "red_blue", "red_cyan", "lone", "green"];
        Assert.Equal(
            ["art/ui-0.png", "art/ui-race-0.png", "art/ui-race-0.png", "art/ui-menu-0.png", "art/ui-race-0.png", "art/ui-menu-0.png"],
            names.Select(name => (string?)Sprite($"ui/{name}")["texture"]));
        // Lime is Skia's name for #00FF00; its Green is a darker colour.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Cyan, SKColors.Lime, SKColors.Lime],
            names.Select(name => CentreOf($"ui/{name}")));
    }

    [Fact]
    public void ALanguageHoldsEveryKeyTranslatedOrNot()
    {
        // The first key contains " = " itself, so the German line cannot be split at the first
        // one, which would give the key "1". The escaped \n in the files becomes a real line break
        // in the built text.
        content.Write("texts/en-US/shop.txt", "# A comment\n1 = 5 coins\nTwo\\nlines\nOK");
        // OK stands in two English files and in no German one: it must appear once, with the
        // English text.
        content.Write("texts/en-US/race.txt", "OK");
        content.Write("texts/de-DE/shop.txt", "1 = 5 coins = 1 = 5 Münzen\nTwo\\nlines = Zwei\\nZeilen");
        content.Build();

        Assert.Equal(
            new Dictionary<string, string> { ["1 = 5 coins"] = "1 = 5 Münzen", ["Two\nlines"] = "Zwei\nZeilen", ["OK"] = "OK" },
            content.BuiltJson("texts/de-DE.json").Deserialize<Dictionary<string, string>>());
    }

    /// <summary>
    /// Gives null for a sprite that is not in the index, in spite of the "!"; the test of removed
    /// files relies on that.
    /// </summary>
    private JsonNode Sprite(string name) => content.BuiltJson("art/sprites.json")[name]!;

    private float[] Numbers(string sprite, string field) => Sprite(sprite)[field].Deserialize<float[]>()!;

    private SKColor CentreOf(string sprite)
    {
        using var codec = SKCodec.Create(content.Built((string)Sprite(sprite)["texture"]!));
        // Unpremul returns the stored numbers as they are. Multiplied by alpha again, the ghost's
        // red of 102 would read as about 41.
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        var uv = Numbers(sprite, "uv");
        // The uv holds left, top, right and bottom as fractions of the page, so the mean of two
        // opposite edges times the page's size is the middle pixel.
        return page.GetPixel((int)((uv[0] + uv[2]) / 2 * page.Width), (int)((uv[1] + uv[3]) / 2 * page.Height));
    }
}
