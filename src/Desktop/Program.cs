using System.CommandLine;
using Skidfray.Desktop.Launch;

var terminal = new Terminal();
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

try
{
    return arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException refusal)
{
    terminal.Complain(refusal.Message);
    return 1;
}
