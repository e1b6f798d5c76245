/*
 * Runs the NameUses generator over a source text and checks the table of names that it writes.
 * Generate compiles Fixture through NameCheckTests, takes the table out of the generated code and
 * keeps its rows in Rows by source line. The tests find a row by the marker comment that ends its
 * line, and compare the number of rows to show that unmarked lines add none.
 */
using System.Globalization;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Skidfray.ContentNames;

namespace Skidfray.ContentBuilder.Tests;

/// <summary>The list of template and scene names that the code writes, which the game looks up once its catalog is made.</summary>
public sealed class NameUsesTests
{
    /// <summary>
    /// The unmarked calls must be left out: Box has a method called Named as well, but its
    /// parameter lacks the attribute, and chosen has no value that can be listed.
    /// </summary>
    private const string Fixture = """
        using System.ComponentModel.DataAnnotations;
        using Skidfray.Engine.Storage;

        public static class Template
        {
            public static void Named([ContentName(ContentKind.Template)] string name) { }
        }

        public static class Stage
        {
            public static void Load([ContentName(ContentKind.Scene)] string scene) { }
        }

        public sealed class Box
        {
            public Box Named(string name) => this;
        }

        public static class Flow
        {
            private const string Hub = "Hub";

            public static void Uses(Box box, string chosen)
            {
                Template.Named("Constructions/Cage"); // constant
                Stage.Load(Hub); // scene
                box.Named("Stone");
                Template.Named(chosen);
            }

            public static void Enemies([Range(1, 3)] int pack) => Template.Named($"Enemy {pack}"); // join
        }
        """;

    public static TheoryData<string, string[]> Listed => new()
    {
        { "constant", ["Template", "Constructions/Cage"] },
        { "scene", ["Scene", "Hub"] },
        { "join", ["Template", "Enemy 1", "Enemy 2", "Enemy 3"] },
    };

    private static readonly Dictionary<int, string[]> Rows = Generate();

    [Theory]
    [MemberData(nameof(Listed))]
    public void EachWrittenNameIsListedWithItsLineAndEveryNameOfAJoin(string marker, string[] row)
    {
        var line = Array.FindIndex(Fixture.Split('\n'), text => text.EndsWith($"// {marker}", StringComparison.Ordinal)) + 1;

        Assert.True(Rows.TryGetValue(line, out var listed), $"Nothing is listed for line {line}.");
        // A row holds kind, file, line and then the names, so the first marker expects Template,
        // Fixture.cs, 25 and Constructions/Cage.
        Assert.Equal([row[0], "Fixture.cs", $"{line}", .. row[1..]], listed);
    }

    [Fact]
    public void ANameThatTheCodeDoesNotWriteIsNotListed() => Assert.Equal(Listed.Count, Rows.Count);

    private static Dictionary<int, string[]> Generate()
    {
        var compilation = NameCheckTests.Compile(Fixture, NameCheckTests.ContentAttribute);
        var run = CSharpGeneratorDriver.Create(new NameUses()).RunGenerators(compilation).GetRunResult();
        // The table is the value of the only literal in the only generated tree; a second tree or
        // literal would throw here.
        var table = Assert.Single(run.GeneratedTrees).GetRoot().DescendantNodes().OfType<LiteralExpressionSyntax>().Single().Token.ValueText;
        // Rows end in line breaks and cells in tabs. The third cell is the key, so two rows for
        // one line would throw.
        return table.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('\t')).ToDictionary(cells => int.Parse(cells[2], CultureInfo.InvariantCulture));
    }
}
