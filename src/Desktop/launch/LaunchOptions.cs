using System.CommandLine;

namespace Skidfray.Desktop.Launch;

/// <summary>The executable's command line: the data folder, and a scene to open instead of the start screen.</summary>
internal static class LaunchOptions
{
    /// <summary>
    /// The data folder of a plain start, with no arguments or only the data folder, or null for any other command line. A
    /// plain start goes straight to the game: setting up the parser takes longer than the rest of the launch before the
    /// window begins to open. A value that the parser would read otherwise (an option, a response file, a blank) is left
    /// to it.
    /// </summary>
    public static string? PlainStart(string[] args) => args switch
    {
        [] => DataFolder.Default,
        ["--data", var folder] when !string.IsNullOrWhiteSpace(folder) && folder[0] is not ('-' or '@') => folder,
        _ => null,
    };

    /// <summary>Parses the command line into a command that, invoked, runs the game in the folder, opening the scene.</summary>
    public static ParseResult Parse(string[] args, Action<string, string?> run)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var scene = new Option<string>("--scene") { Description = "Open this scene instead of the start screen.", HelpName = "NAME" };
        var command = new RootCommand("Skidfray: cars that bite.") { data, scene };
        command.SetAction(given =>
        {
            var opened = given.GetValue(scene);
            var isScratch = given.GetResult(data) is null or { Implicit: true } && opened is not null && GameCatalog.PlaysOnScratchSave(opened);
            run(isScratch ? DataFolder.Scratch() : given.GetRequiredValue(data), opened);
        });
        return command.Parse(args);
    }
}
