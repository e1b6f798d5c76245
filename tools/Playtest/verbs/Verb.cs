/*
 * Turns a verb's play function into a command that carries the shared options. When the command is
 * invoked, its action calls Run, which opens the viewer and any save, passes them to play through
 * the driver options and disposes both afterwards. The action then prints the report as JSON and
 * returns 0 if the goal was met, otherwise 1.
 */
using System.CommandLine;
using System.Text.Json;
using Skidfray.Desktop.Storage;
using Skidfray.Desktop.Window;

namespace Skidfray.Playtest.Verbs;

/// <summary>What all verbs share: their options, the closing line of JSON and the exit code.</summary>
internal static class Verb
{
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Data = new("--data") { Description = "Play on the save in this folder, not on a new one." };
    private static readonly Option<string> Out = new("--out") { Description = "Where pictures go.", DefaultValueFactory = _ => "artifacts/playtest" };

    /// <param name="play">Gives whether the goal was met and the figures to print.</param>
    public static Command Create(string name, string description, Func<ParseResult, DriverOptions, (bool Ok, object Report)> play)
    {
        var command = new Command(name, description) { Seed, Data, Out };
        command.SetAction(given =>
        {
            var (ok, report) = Run(given, play);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return ok ? 0 : 1;
        });
        return command;
    }

    private static (bool Ok, object Report) Run(ParseResult given, Func<ParseResult, DriverOptions, (bool, object)> play)
    {
        using var viewer = new FrameViewer();
        // Without --data there is no save, and Preferences below is null.
        using var save = given.GetValue(Data) is { } folder ? new SaveFile(folder, line => Console.WriteLine(line.Text)) : null;
        var options = new DriverOptions
        {
            Seed = given.GetValue(Seed),
            Preferences = save?.Store,
            TakePicture = (game, name) => viewer.SavePng(game, Path.Combine(given.GetRequiredValue(Out), Path.ChangeExtension(name, "png"))),
        };

        // Only a PlaytestFailure becomes a report and exit code 1 here; other exceptions leave
        // Run.
        try
        {
            return play(given, options);
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return (false, new { ok = false, scene = Stage.SceneName });
        }
    }
}
