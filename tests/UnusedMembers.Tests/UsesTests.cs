/*
 * Checks the search for members that nothing outside their own source file uses. Two small
 * programs held as text, an engine and a game that references it, are compiled in an in-memory
 * Roslyn workspace and passed to Uses.UnusedOutsideTheirFiles. The expected lines are read from
 * the "// unused" marks in the engine's text, so source and expectation stay together.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Skidfray.UnusedMembers.Tests;

/// <summary>A member counts as used only where a name binds to it, whatever else shares its name.</summary>
public sealed class UsesTests
{
    /// <summary>
    /// The marks are data, not remarks: the test looks for lines that end in exactly this text.
    /// Box.Update is marked although Tidy calls it, as a call from the same file does not count.
    /// Square.Area is unmarked because it fulfils an interface, and Grow because the game overrides
    /// it. A new marked member also needs its name in the list at the end of the test, in source
    /// order.
    /// </summary>
    private const string Engine = """
        namespace Engine;

        public sealed class Box
        {
            public int Count => 0; // unused
            public void Update() { } // unused
            public void Draw() { } // unused
            public void Tidy() => Update(); // unused
            public static Box Made() => new();
            public bool Ready { get; set; }
            internal void Hidden() { }
        }

        public abstract class Part
        {
            public abstract void Grow();
        }

        public interface IShape
        {
            float Area(); // unused
        }

        public sealed class Square : IShape
        {
            public float Area() => 1;
        }

        public static class Boxes
        {
            public static Box Drawn(this Box box) { box.Draw(); return box; }
        }

        public sealed class Spare { } // unused

        public readonly record struct Span(float Least, float Most);
        """;

    /// <summary>
    /// Declares its own Update and Tidy and reads the Count of a List, so a search by bare name
    /// would wrongly take those members of Box for used. Ready is merely assigned here, and that is
    /// enough to count as a use.
    /// </summary>
    private const string Game = """
        using System.Collections.Generic;
        using Engine;

        public sealed class Game : Part
        {
            private readonly List<int> counts = [];

            public override void Grow() { }

            public void Update() => Tidy();

            private void Tidy() => _ = counts.Count;

            public void Run()
            {
                Update();
                var box = Box.Made().Drawn();
                box.Ready = true;
                Square square = new();
                IShape shape = square;
                var span = new Span(1, 2);
            }
        }
        """;

    [Fact]
    public async Task AMemberThatOnlyItsOwnFileNamesIsListedThoughOthersShareItsName()
    {
        using var workspace = new AdhocWorkspace();
        var engine = ProjectId.CreateNewId();
        var game = ProjectId.CreateNewId();
        // A Roslyn solution is immutable and each call returns a new one, hence the chain. A
        // project has to be added before its document.
        var solution = workspace.CurrentSolution
            .AddProject(Project(engine, "Engine", []))
            .AddDocument(DocumentId.CreateNewId(engine), "Engine.cs", SourceText.From(Engine), filePath: "/engine/Engine.cs")
            .AddProject(Project(game, "Game", [new ProjectReference(engine)]))
            .AddDocument(DocumentId.CreateNewId(game), "Game.cs", SourceText.From(Game), filePath: "/game/Game.cs");

        var unused = await Uses.UnusedOutsideTheirFiles(solution, "Engine");

        // Lines are numbered from 1 to match the reported ones, so the index gets 1 added.
        var marked = Engine.Split('\n').Select((text, index) => (text, line: index + 1)).Where(line => line.text.EndsWith("// unused", StringComparison.Ordinal)).Select(line => line.line);
        Assert.Equal(marked, unused.Select(member => member.Line));
        Assert.Equal(["Box.Count", "Box.Update()", "Box.Draw()", "Box.Tidy()", "IShape.Area()", "Spare"], unused.Select(member => member.Name));
    }

    /// <summary>
    /// References the assemblies that the running .NET host lists as its platform. Without them
    /// types such as List would not resolve, and names that do not bind cannot count as uses.
    /// </summary>
    private static ProjectInfo Project(ProjectId id, string name, IEnumerable<ProjectReference> references) =>
        ProjectInfo.Create(id, VersionStamp.Default, name, name, LanguageNames.CSharp,
            compilationOptions: new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary),
            parseOptions: new CSharpParseOptions(LanguageVersion.Preview),
            metadataReferences: ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Select(file => MetadataReference.CreateFromFile(file)),
            projectReferences: references);
}
