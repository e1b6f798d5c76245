using System.Runtime.InteropServices;
using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Launch;

/// <summary>Tells whoever started the game why it stopped. On Windows a windowed program has no terminal of its own.</summary>
internal sealed partial class Terminal
{
    private const int ParentProcess = -1;

    private readonly bool isPresent = !OperatingSystem.IsWindows() || AttachConsole(ParentProcess) != 0;

    public void Complain(string problem)
    {
        Console.Error.WriteLine($"{GlWindow.Title}: {problem.ReplaceLineEndings(" ")}");
        if (!isPresent)
        {
            Sdl.ShowMessageBox(Sdl.ErrorBox, GlWindow.Title, problem, window: 0);
        }
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);
}
