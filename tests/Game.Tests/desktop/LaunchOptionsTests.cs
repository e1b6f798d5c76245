/*
 * Holds the shortcut for plain command lines to the full parser: it must answer for just the lines
 * marked true, and the folder it gives must be the one the parser passes to its callback, with no
 * scene.
 */
using Skidfray.Desktop.Launch;

namespace Skidfray.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    /// <summary>Command lines, and whether a plain start takes them past the parser.</summary>
    public static TheoryData<string[], bool> Lines => new()
    {
        { [], true },
        { ["--data", "saves"], true },
        { ["--data", "my saves/second run"], true },
        { ["--data", "-saves"], false },
        { ["--data", "@saves"], false },
        { ["--data", " "], false },
        { ["--data=saves"], false },
        { ["--data", "saves", "--scene", "Start"], false },
        { ["--scene", "Start"], false },
        { ["--help"], false },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void APlainStartOpensTheFolderThatTheParserWould(string[] args, bool isPlain)
    {
        var plain = LaunchOptions.PlainStart(args);
        Assert.Equal(isPlain, plain is not null);
        // For a line marked false the null is the whole result, and the parser is not run on it.
        if (plain is not null)
        {
            (string Folder, string? Scene)? run = null;
            var parsed = LaunchOptions.Parse(args, (folder, scene) => run = (folder, scene));
            Assert.Empty(parsed.Errors);
            Assert.Equal(0, parsed.Invoke());
            // As run starts out null, this also fails if the callback was never called.
            Assert.Equal((plain, null), run);
        }
    }
}
