/*
 * Runs the NameCheck analyzer in memory over a source text and compares what it reports with the
 * expected messages. Lines of Fixture that must fail end in a marker comment, and Problems pairs
 * each marker with its message. Analyse compiles Fixture together with ContentAttribute, hands the
 * analyzer the sprite and sound lists as additional files, and leaves the messages in Reported by
 * line number, where the tests look them up. A separate test compiles an empty class to see what
 * happens when those lists are absent.
 */
using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;
using Skidfray.ContentNames;

namespace Skidfray.ContentBuilder.Tests;

/// <summary>
/// The compiler fails on a sprite or sound name that the built content lacks, on an animation clip name that no clip in the
/// code is given, and on each such name that a join can make.
/// </summary>
public sealed class NameCheckTests
{
    /// <summary>
    /// A marker must be the last thing on its line, and a line without one must stay unreported.
    /// Some unmarked lines are cases in their own right: Step is called with left and right, so
    /// both names that the join with side can make are defined, while a name from an open parameter
    /// such as chosen cannot be listed and passes.
    /// </summary>
    private const string Fixture = """
        using System.ComponentModel.DataAnnotations;
        using System.Linq;
        using Skidfray.Engine.Storage;

        public struct Picture
        {
            public static implicit operator Picture([ContentName(ContentKind.Sprite)] string name) => default;
        }

        public enum Side { left, right }

        public sealed class Clip([ContentName(ContentKind.Clip, Defines = true)] string name);

        public sealed class Player
        {
            public void Play([ContentName(ContentKind.Clip)] string? name = null) { }
        }

        public static class Moves
        {
            public const string Jump = "jump";
            private static readonly Clip[] Made = [new Clip(Jump), Step("left"), Step("right"), Walk("walk")];

            private static Clip Step(string side) => new Clip("step_" + side);

            public static Clip Walk([ContentName(ContentKind.Clip, Defines = true)] string name) => new Clip(name);

            public static void Uses(Player player, bool fast, string chosen, Side side)
            {
                player.Play("jmup"); // clip
                player.Play(fast ? null : "wlak"); // clip or none
                player.Play($"step_{side}");
                player.Play(Jump);
                player.Play(fast ? null : "walk");
                player.Play();
                player.Play(chosen);
            }
        }

        public enum Tint { Grey, Red, Blue }

        public sealed class Face
        {
            public Tint Tint { get; set; }

            public void Paint([ContentName(ContentKind.Sprite, VariedBy = nameof(Tint))] string piece) { }
        }

        public static class Tints
        {
            public static readonly Tint[] Seats = [Tint.Red, Tint.Blue];

            public static Picture Of(this Tint tint, [ContentName(ContentKind.Sprite, VariedBy = nameof(tint))] string piece) => default;

            public static void Uses(Tint tint, string chosen, int number)
            {
                Layout.Show(Tint.Red.Of("ui/bar")); // hue
                Layout.Show(tint.Of("ui/tag")); // any hue
                Layout.Show(Seats[1].Of("ui/corner")); // seat hues
                Layout.Show((tint == Tint.Red ? Tint.Grey : Tint.Blue).Of("ui/bar"));
                Layout.Show(Tint.Blue.Of(chosen));
                Layout.Show(((Tint)1).Of("ui/bar")); // cast hue
                Layout.Show(((Tint)number).Of("ui/bra")); // number hue
                Layout.Show(((Tint)7).Of("ui/bra")); // unnamed hue
                new Face().Paint("ui/tag"); // face
                new Face().Paint("ui/wide");
            }
        }

        public static class Layout
        {
            private const string Art = "party/";
            private static readonly string[] Colours = ["red", "blue"];

            public static void Show(Picture picture) { }
            public static void Play([ContentName(ContentKind.Sound)] string clip) { }
            public static void Frames([ContentName(ContentKind.SpriteFrames)] string prefix) { }

            public static void Uses(bool lit, string chosen, int any, Side side)
            {
                Show("ui/dics"); // plain
                Play("gui_tpa"); // sound
                Show(Art + "car_" + Colours[1]); // array
                for (var i = 0; i < 3; i++) { Show($"bomb_{i + 1}"); } // loop
                _ = Enumerable.Range(2, 2).Select(n => (Picture)$"lamp_{n}").ToList(); // range
                Show($"door_{side}"); // enum
                Show(lit ? "on" : "off"); // either
                Frames("effects/flame"); // frames
                Show("ui/disc");
                Play("gui_tap");
                Frames("effects/spark");
                Show($"map/{any}");
                Show(chosen);
                Play(chosen);
                Part("head");
                Part("hand");
                System.Action<string> handed = Handed;
                Handed("head");
            }

            private static void Part(string sprite) => Show(Art + sprite); // passed

            private static void Handed(string sprite) => Show(Art + sprite);

            public static void Stone([Range(1, 2)] int world) => Show($"stone_{world}"); // declared
        }
        """;

    /// <summary>
    /// Each failing join finds some or none of its names here: bomb_1 and bomb_2 are present, so
    /// the loop that counts to 3 lacks only bomb_3. Grey adds no suffix, so ui/wide passes for the
    /// face with its plain, red and blue forms all listed. One frame, effects/spark1, is enough for
    /// the prefix effects/spark.
    /// </summary>
    private static readonly string[] Sprites =
        [
            "ui/disc", "party/car_red", "bomb_1", "bomb_2", "lamp_3", "door_left", "on", "effects/spark1", "stone_1", "party/head",
            "ui/bar", "ui/bar_blue", "ui/tag", "ui/tag_red", "ui/corner_red", "ui/wide", "ui/wide_red", "ui/wide_blue",
        ];

    /// <summary>
    /// Must stay below Sprites: static fields are initialised in textual order, and Analyse would
    /// otherwise read a null list. The analysis runs once, and all rows of the theory share its
    /// result.
    /// </summary>
    private static readonly Dictionary<int, string> Reported = Analyse();

    /// <summary>
    /// The number in a message counts every name that the join can make, not just the missing ones.
    /// Seats holds Red and Blue, which makes two names, of which only ui/corner_blue is missing.
    /// The cast of 1 is Red and leaves a single name, so no count is given, whereas 7 matches no
    /// member and all three tints are tried.
    /// </summary>
    public static TheoryData<string, string> Problems => new()
    {
        { "plain", "There is no sprite \"ui/dics\"." },
        { "sound", "There is no sound clip \"gui_tpa\"." },
        { "array", "There is no sprite \"party/car_blue\", of the 2 names that the join can make." },
        { "loop", "There is no sprite \"bomb_3\", of the 3 names that the join can make." },
        { "range", "There is no sprite \"lamp_2\", of the 2 names that the join can make." },
        { "enum", "There is no sprite \"door_right\", of the 2 names that the join can make." },
        { "either", "There is no sprite \"off\", of the 2 names that the join can make." },
        { "frames", "There is no first frame \"effects/flame0\"." },
        { "declared", "There is no sprite \"stone_2\", of the 2 names that the join can make." },
        { "passed", "There is no sprite \"party/hand\", of the 2 names that the join can make." },
        { "hue", "There is no sprite \"ui/bar_red\"." },
        { "any hue", "There is no sprite \"ui/tag_blue\", of the 3 names that the join can make." },
        { "seat hues", "There is no sprite \"ui/corner_blue\", of the 2 names that the join can make." },
        { "cast hue", "There is no sprite \"ui/bar_red\"." },
        { "number hue", "There is no sprite \"ui/bra\", \"ui/bra_red\", \"ui/bra_blue\", of the 3 names that the join can make." },
        { "unnamed hue", "There is no sprite \"ui/bra\", \"ui/bra_red\", \"ui/bra_blue\", of the 3 names that the join can make." },
        { "face", "There is no sprite \"ui/tag_blue\", of the 3 names that the join can make." },
        { "clip", "There is no animation clip \"jmup\"." },
        { "clip or none", "There is no animation clip \"wlak\"." },
    };

    [Theory]
    [MemberData(nameof(Problems))]
    public void AMissingNameFailsWhereItIsWritten(string marker, string problem)
    {
        // Adding 1 turns the index into a line number as Analyse counts them. A marker that is not
        // found gives -1 + 1 = 0, a line without a report, so the assertion fails instead of
        // passing unnoticed. The slashes are part of the search, so "hue" does not match the line
        // marked "any hue".
        var line = Array.FindIndex(Fixture.Split('\n'), text => text.EndsWith($"// {marker}", StringComparison.Ordinal)) + 1;

        Assert.Equal(problem, Reported.GetValueOrDefault(line));
    }

    /// <summary>
    /// The theory proves that each marked line is reported; equal counts then prove that no other
    /// line is.
    /// </summary>
    [Fact]
    public void NamesThatAreThereOrCannotBeListedPass() => Assert.Equal(Problems.Count, Reported.Count);

    /// <summary>
    /// The columns are the list files that are given, whether the build is a design-time one, and
    /// the files that the message must name. Two absent files still make one diagnostic, and a
    /// design-time build gets none.
    /// </summary>
    [Theory]
    [InlineData("sprites.txt sounds.txt", false, "")]
    [InlineData("sprites.txt", false, "sounds.txt")]
    [InlineData("", false, "sprites.txt, sounds.txt")]
    [InlineData("", true, "")]
    public async Task ACompileThatCannotSeeTheListsFailsUnlessItIsTheEditors(string given, bool designTime, string absent)
    {
        var compilation = Compile("public static class Empty { }", ContentAttribute);
        // Removing empty entries matters for the rows that give no file: splitting an empty text
        // would otherwise yield one nameless list. The content of the lists plays no part, as the
        // compiled class uses no names.
        ImmutableArray<AdditionalText> lists = [.. given.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => new Listed($"content-work/intermediate/names/{name}", ["ui/disc"]))];
        var options = new AnalyzerOptions(lists, new Build(designTime ? "true" : "false"));

        var found = await compilation.WithAnalyzers([new NameCheck()], options).GetAnalyzerDiagnosticsAsync();

        // An empty third column means that no diagnostic at all may appear, not one with an empty
        // list of files.
        var expected = absent.Length == 0 ? [] : new[] { $"SKF002 The lists of built content names ({absent}) are missing, so no sprite or sound name in the code can be checked; build the content first (tools/ContentBuilder)" };
        Assert.Equal(expected, found.Select(problem => $"{problem.Id} {problem.GetMessage(CultureInfo.InvariantCulture)}"));
    }

    /// <summary>
    /// Maps each reported line, counted from 1, to its message. ToDictionary throws on a repeated
    /// key, so a fixture line may cause only one diagnostic; a second would fail the field
    /// initializer and with it the tests that read Reported.
    /// </summary>
    private static Dictionary<int, string> Analyse()
    {
        var compilation = Compile(Fixture, ContentAttribute);
        ImmutableArray<AdditionalText> lists = [new Listed("content-work/intermediate/names/sprites.txt", Sprites), new Listed("content-work/intermediate/names/sounds.txt", ["gui_tap"])];
        // Blocks on the result because a static field initializer cannot await.
        var found = compilation.WithAnalyzers([new NameCheck()], new AnalyzerOptions(lists)).GetAnalyzerDiagnosticsAsync().Result;
        return found.ToDictionary(problem => problem.Location.GetLineSpan().StartLinePosition.Line + 1, problem => problem.GetMessage(CultureInfo.InvariantCulture));
    }

    /// <summary>The engine's mark, as the game's code sees it.</summary>
    internal const string ContentAttribute = """
        namespace Skidfray.Engine.Storage
        {
            public enum ContentKind { Sprite, SpriteFrames, Sound, Template, Scene, Clip }

            [System.AttributeUsage(System.AttributeTargets.Parameter)]
            public sealed class ContentNameAttribute(ContentKind kind) : System.Attribute
            {
                public string? VariedBy { get; init; }

                public bool Defines { get; init; }
            }
        }
        """;

    /// <summary>
    /// Builds a library from two separate trees, so that positions in the fixture count from its
    /// own first line whatever the length of the engine text. NameUsesTests compiles through here
    /// too and finds the path Fixture.cs in its rows.
    /// </summary>
    internal static CSharpCompilation Compile(string fixture, string engine)
    {
        // The runtime keeps the paths of its platform assemblies in this one string, joined by the
        // path separator of the system. Referencing them lets fixtures use Linq and the Range
        // attribute.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Select(file => MetadataReference.CreateFromFile(file));
        var compilation = CSharpCompilation.Create(
            "Fixture",
            [CSharpSyntaxTree.ParseText(fixture, path: "Fixture.cs"), CSharpSyntaxTree.ParseText(engine, path: "Engine.cs")],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A fixture with a compile error would leave symbols unresolved, and the analysis could
        // then miss names for the wrong reason, so the test stops here.
        Assert.Empty(compilation.GetDiagnostics().Where(problem => problem.Severity == DiagnosticSeverity.Error));
        return compilation;
    }

    /// <summary>
    /// Stands in for the build's settings with a single global property; the options of a syntax
    /// tree or an additional file are made with null and therefore hold no key.
    /// </summary>
    private sealed class Build(string designTime) : AnalyzerConfigOptionsProvider
    {
        public override AnalyzerConfigOptions GlobalOptions { get; } = new Options(designTime);

        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Options(null);

        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => new Options(null);

        private sealed class Options(string? designTime) : AnalyzerConfigOptions
        {
            public override bool TryGetValue(string key, out string value)
            {
                value = designTime ?? "";
                // Both conditions are needed: null means that the property is not set, which
                // differs from a set value of "false", and any other key must count as unknown.
                return designTime is not null && key == "build_property.DesignTimeBuild";
            }
        }
    }

    /// <summary>
    /// Serves a list from memory under a chosen path, as one name per line with a closing line
    /// break.
    /// </summary>
    private sealed class Listed(string path, string[] names) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(string.Join("\n", names) + "\n");
    }
}
