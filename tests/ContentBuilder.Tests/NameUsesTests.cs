using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Skidfray.ContentNames;

namespace Skidfray.ContentBuilder.Tests;

/// <summary>The list of names that the code writes, as the compiler hands it to the game.</summary>
public sealed class NameUsesTests
{
    private const string Fixture = """
        using System.ComponentModel.DataAnnotations;
        using System.Linq;
        using Skidfray.Engine.Storage;

        namespace Skidfray.Engine.Storage
        {
            public enum ContentKind { Sprite, SpriteFrames, Sound, Template, Scene }

            [System.AttributeUsage(System.AttributeTargets.Parameter)]
            public sealed class ContentNameAttribute(ContentKind kind) : System.Attribute { }
        }

        public struct Picture
        {
            public static implicit operator Picture([ContentName(ContentKind.Sprite)] string name) => default;
        }

        public enum Side { left, right }

        public static class Layout
        {
            private const string Art = "party/";
            private static readonly string[] Colours = ["red", "blue"];

            public static void Show(Picture picture) { }
            public static void Play([ContentName(ContentKind.Sound)] string clip) { }
            public static void Frames([ContentName(ContentKind.SpriteFrames)] string prefix) { }

            public static void Uses(bool lit, string chosen, int any, Side side)
            {
                Show("ui/disc"); // plain
                Play("gui_tap"); // sound
                Show(Art + "car_" + Colours[1]); // array
                for (var i = 0; i < 3; i++) { Show($"bomb_{i + 1}"); } // loop
                _ = Enumerable.Range(2, 2).Select(n => (Picture)$"lamp_{n}").ToList(); // range
                Show($"door_{side}"); // enum
                Show(lit ? "on" : "off"); // either
                Frames("effects/spark"); // frames
                Show($"map/{any}"); // open
                Show(chosen);
                Play(chosen);
            }

            public static void Stone([Range(1, 2)] int world) => Show($"stone_{world}"); // declared
        }
        """;

    public static TheoryData<string, string, string[]> Listed => new()
    {
        { "plain", "Sprite", ["ui/disc"] },
        { "sound", "Sound", ["gui_tap"] },
        { "array", "Sprite", ["party/car_red", "party/car_blue"] },
        { "loop", "Sprite", ["bomb_1", "bomb_2", "bomb_3"] },
        { "range", "Sprite", ["lamp_2", "lamp_3"] },
        { "enum", "Sprite", ["door_left", "door_right"] },
        { "either", "Sprite", ["on", "off"] },
        { "frames", "SpriteFrames", ["effects/spark"] },
        { "open", "Sprite", ["?", "map/{any}"] },
        { "declared", "Sprite", ["stone_1", "stone_2"] },
    };

    private static readonly Dictionary<int, string[]> Rows = Generate();

    [Theory]
    [MemberData(nameof(Listed))]
    public void EachWrittenNameIsListedWithItsLineAndEveryNameOfAJoin(string marker, string kind, string[] names)
    {
        var line = Array.FindIndex(Fixture.Split('\n'), text => text.EndsWith($"// {marker}", StringComparison.Ordinal)) + 1;

        Assert.True(Rows.TryGetValue(line, out var row), $"Nothing is listed for line {line}.");
        Assert.Equal([kind, "Fixture.cs", $"{line}", .. names], row);
    }

    [Fact]
    public void ANameThatTheCodeDoesNotWriteIsNotListed() => Assert.Equal(Listed.Count, Rows.Count);

    private static Dictionary<int, string[]> Generate()
    {
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Select(file => MetadataReference.CreateFromFile(file));
        var compilation = CSharpCompilation.Create(
            "Fixture",
            [CSharpSyntaxTree.ParseText(Fixture, path: "Fixture.cs")],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        Assert.Empty(compilation.GetDiagnostics().Where(problem => problem.Severity == DiagnosticSeverity.Error));

        var run = CSharpGeneratorDriver.Create(new NameUses()).RunGenerators(compilation).GetRunResult();
        var table = Assert.Single(run.GeneratedTrees).GetRoot().DescendantNodes().OfType<LiteralExpressionSyntax>().Single().Token.ValueText;
        return table.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('\t')).ToDictionary(cells => int.Parse(cells[2], CultureInfo.InvariantCulture));
    }
}
