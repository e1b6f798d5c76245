using System.CommandLine;
using Skidfray.Desktop.Launch;

var terminal = new Terminal();

// A plain start, with no arguments or only the data folder, goes straight to the game: setting up the parser takes longer
// than the rest of the launch before the window begins to open.
if (args switch { [] => DataFolder.Default, ["--data", var given] when IsPlainValue(given) => given, _ => null } is { } plainData)
{
    return Launch(() =>
    {
        Application.Run(plainData, scene: null);
        return 0;
    });
}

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
    var isScratch = given.GetResult(data) is null or { Implicit: true } && opened is not null && Skidfray.GameCatalog.PlaysOnScratchSave(opened);
    Application.Run(isScratch ? DataFolder.Scratch() : given.GetRequiredValue(data), opened);
});

var arguments = command.Parse(args);
if (arguments.Errors is [var mistake, ..])
{
    terminal.Complain($"{mistake.Message} See --help.");
    return 2;
}

return Launch(() => arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false }));

int Launch(Func<int> run)
{
    try
    {
        return run();
    }
    catch (LaunchException refusal)
    {
        terminal.Complain(refusal.Message);
        return 1;
    }
}

// What the parser would take as the option's value as it stands: not an option, a response file or a blank.
static bool IsPlainValue(string value) => !string.IsNullOrWhiteSpace(value) && value[0] is not ('-' or '@');
