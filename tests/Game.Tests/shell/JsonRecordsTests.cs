/*
 * Compares two ways of reading the same JSON: the game's options, whose record metadata is
 * generated at build time, and a copy of them that uses reflection. Both results are written out
 * again with one common set of options and compared as text, so a difference can come only from
 * the reading. The real content files, a set of odd or broken texts and the save format go through
 * such checks. A further test makes sure that the records needed at boot do not quietly fall back
 * to reflection, which equal results alone would not reveal.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Skidfray.Desktop.Storage;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Home;
using Skidfray.Party.Driving.Menus;
using Skidfray.Vehicles.Bombs;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Tests.Shell;

/// <summary>The content's JSON and the save are read and written by code made as the game builds, just as they were by reflection.</summary>
public sealed class JsonRecordsTests
{
    private static readonly FolderStore Content = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>
    /// Copied from Strict so that the resolver is the only difference; a setting changed in Strict
    /// then reaches both sides of the comparison.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new(JsonFormat.Strict) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// Used for output on both sides. It must stay below ByReflection, because static fields are
    /// initialised in the order they are written and this one copies the other.
    /// </summary>
    private static readonly JsonSerializerOptions Written = new(ByReflection) { WriteIndented = true };

    /// <summary>
    /// The entry type is nested, hence the plus sign, and is looked up by name. Passing true makes
    /// a renamed or moved type throw at once instead of yielding a null that fails later.
    /// </summary>
    private static readonly Type SpriteTable =
        typeof(Dictionary<,>).MakeGenericType(typeof(string), typeof(JsonFormat).Assembly.GetType("Skidfray.Engine.Drawing.SpriteIndex+Entry", true)!);

    /// <summary>Each file with the record it is read as: the engine's own, and each of content/data that a record claims.</summary>
    public static TheoryData<string, Type> Files()
    {
        TheoryData<string, Type> files = new()
        {
            { "texts/languages.json", typeof(string[]) },
            { "fonts/metrics.json", typeof(Dictionary<FontFace, FontMetrics>) },
            { "fonts/faces.json", typeof(Dictionary<FontFace, string[]>) },
            { "art/sprites.json", SpriteTable },
        };
        // The list of languages is an array and already has its row above; the remaining texts are
        // tables of strings and would fail to read as an array.
        foreach (var text in Content.List("texts").Where(file => file != "texts/languages.json"))
        {
            files.Add(text, typeof(Dictionary<string, string>));
        }

        foreach (var data in Content.List("data").Where(file => file.EndsWith(".json", StringComparison.Ordinal)))
        {
            // Cuts data/Enemies/Design_2.json down to Enemies/Design_2, the form in which records
            // claim resources. The pattern matches exactly one record, so a file claimed by none
            // or by several gets no row and is not compared.
            if (DataRecords.RecordsOf(data["data/".Length..^".json".Length]) is [var record])
            {
                files.Add(data, record);
            }
        }

        return files;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileOfTheContentReadsAsItDidByReflection(string file, Type record)
    {
        var json = Content.Read(file)!;

        Assert.Equal(
            JsonSerializer.Serialize(JsonSerializer.Deserialize(json, record, ByReflection), record, Written),
            JsonSerializer.Serialize(JsonSerializer.Deserialize(json, record, JsonFormat.Strict), record, Written));
    }

    [Fact]
    public void WhatTheBootReadsIsReadByCodeMadeAsTheGameBuilt()
    {
        // The catalog makes the game's records known; its name alone is a constant and would not.
        RuntimeHelpers.RunClassConstructor(typeof(GameCatalog).TypeHandle);
        // A record that the boot starts to read belongs in this list, otherwise its fall back to
        // reflection would go unnoticed.
        Type[] boot = [typeof(string[]), typeof(Dictionary<string, string>), typeof(Dictionary<FontFace, FontMetrics>), SpriteTable, typeof(GaragePrices)];

        // OriginatingResolver names the resolver that supplied the metadata, which tells generated
        // code from reflection even where both read the same value.
        Assert.All(boot, record => Assert.IsNotType<DefaultJsonTypeInfoResolver>(JsonFormat.Strict.GetTypeInfo(record).OriginatingResolver));
    }

    /// <summary>Flawed or odd files, and how each record is read: the same value, or the same error.</summary>
    public static TheoryData<string, Type> Odd => new()
    {
        { "{\n  \"Maps\": [1],\n  \"Engine\": [2]\n}", typeof(GaragePrices) },
        { "{\n  \"Maps\": [1], \"engine\": [2], \"suspension\": [], \"SPEED\": [], \"fuel\": [], \"coins\": 3\n}", typeof(GaragePrices) },
        { "{\n  \"Maps\": \"x\"\n}", typeof(GaragePrices) },
        { "{\n  \"Maps\": [1], \"engine\": [2], \"suspension\": [], \"SPEED\": [true], \"fuel\": []\n}", typeof(GaragePrices) },
        { "{ \"Maps\": [1], \"Maps\": [3], \"engine\": [2], /* none */ \"suspension\": [], \"speed\": [], \"fuel\": [], }", typeof(GaragePrices) },
        { "{ \"Maps\": null, \"engine\": [2], \"suspension\": [], \"speed\": [], \"fuel\": [] }", typeof(GaragePrices) },
        { "{\n  \"PixelsPerUnit\": \"x\"\n}", typeof(EnemyDesign) },
        { "{\n  \"atlas\": \"a\", \"Jaw\": { \"Hinge\": [1], \"InFront\": 1 }\n}", typeof(EnemyDesign) },
        { "{ \"Atlas\": \"a\", \"Wheels\": [{ \"Radius\": 2, \"Spin\": 1 }] }", typeof(EnemyDesign) },
        { "{\n  \"Atlas\": \"a\",\n  \"Origin\": [1, 2,\n}", typeof(EnemyDesign) },
        { "{ \"Label\": [\"x\"], \"Bold\": [] }", typeof(Dictionary<FontFace, string[]>) },
        { "{ \"title\": { \"Advances\": { \"65\": 0.5 }, \"CapHeight\": 0.7 } }", typeof(Dictionary<FontFace, FontMetrics>) },
        { "{ \"a\": { \"Texture\": \"t\", \"Uv\": [0, 1], \"Unit\": \"x\" } }", SpriteTable },
        { "{ \"a\": \"b\", \"c\": 1 }", typeof(Dictionary<string, string>) },
        // Records that keep defaults of their own, and so must stay read by reflection: these fail should one be listed.
        { "[\n  { \"radius\": 7, \"type\": \"Rocket\" }\n]", typeof(BombItem.Parameters[]) },
        { "{ \"CoinCodes\": [], \"CoinAmounts\": [], \"LevelCodes\": [], \"AllLevelsCode\": \"a\", \"CarCodes\": [], \"AllCarsCode\": \"b\" }", typeof(MenuSettings) },
        { "[{\n  \"Price\": \"x\"\n}]", typeof(VehicleTuning[]) },
    };

    [Theory]
    [MemberData(nameof(Odd))]
    public void AnOddFileReadsAsItDidByReflection(string text, Type record)
    {
        Assert.Equal(Outcome(text, record, ByReflection), Outcome(text, record, JsonFormat.Strict));
        // The default of UnmappedMemberHandling is Skip, so here the reflecting side ignores
        // unknown members, as the lenient Options are expected to. A text such as the one with
        // coins is thus compared under both rules.
        Assert.Equal(Outcome(text, record, new(ByReflection) { UnmappedMemberHandling = default }), Outcome(text, record, JsonFormat.Options));
    }

    [Fact]
    public void ASaveIsWrittenAsItWasByReflection()
    {
        // Entries are sorted into sections by their runtime type: int, float and string. Zebra is
        // added last yet expected before whole, because keys are ordered by character code and
        // capitals come first.
        Dictionary<string, object> entries = new()
        {
            ["whole"] = -3,
            ["fraction"] = 0.1f,
            ["none"] = float.NaN,
            ["text"] = "<a b=\"金币\">\n</a>",
            ["Zebra"] = 1,
        };

        var save = SaveFormat.Write(entries);

        // The exact text matters: 0.1f stays 0.1 without the digits of a widened double, NaN is
        // written as a string since JSON has no number for it, and the Chinese characters are not
        // escaped.
        Assert.Equal(
            "{\n  \"integers\": {\n    \"Zebra\": 1,\n    \"whole\": -3\n  },\n  \"floats\": {\n    \"fraction\": 0.1,\n    \"none\": \"NaN\"\n  },\n"
            + "  \"texts\": {\n    \"text\": \"<a b=\\\"金币\\\">\\n</a>\"\n  }\n}",
            System.Text.Encoding.UTF8.GetString(save));
        // Values are compared as objects, so an int must come back as an int and a float as a
        // float, and NaN equals itself here.
        Assert.Equal(entries, SaveFormat.Read(save));
    }

    private static string Outcome(string text, Type record, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Serialize(JsonSerializer.Deserialize(text, record, options), record, Written);
        }
        catch (JsonException error)
        {
            // An error becomes text too, so both readers must fail at the same place with the same
            // message. Other exception types are not caught and fail the test.
            return $"{error.LineNumber}: {error.Message}";
        }
    }
}
