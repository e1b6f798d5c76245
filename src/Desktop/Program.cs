/*
 * Starts the game from its command line and gives the exit code: 2 for a mistaken command line, 1
 * for a refused launch.
 */
using System.CommandLine;
using Skidfray.Desktop.Launch;

var terminal = new Terminal();
if (LaunchOptions.PlainStart(args) is { } folder)
{
    return Launch(() =>
    {
        Application.Run(folder, scene: null);
        return 0;
    });
}

var arguments = LaunchOptions.Parse(args, Application.Run);
if (arguments.Errors is [var mistake, ..])
{
    terminal.Complain($"{mistake.Message} See --help.");
    return 2;
}

// The library's own handler would catch a LaunchException before Launch could.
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
