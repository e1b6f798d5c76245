using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Audio;
using Skidfray.Desktop.Window;
using Skidfray.Offline;

namespace Skidfray.Desktop.Launch;

/// <summary>One run of the executable, from taking the data folder to the last save.</summary>
internal static class Application
{
    /// <exception cref="LaunchException">The game cannot start.</exception>
    public static void Run(string dataPath, string? scene)
    {
        if (scene is not null && !GameCatalog.Create().HasScene(scene))
        {
            throw new LaunchException($"There is no scene \"{scene}\".");
        }

        if (string.IsNullOrWhiteSpace(dataPath))
        {
            throw new LaunchException("--data needs the name of a folder.");
        }

        using var quit = new CancellationTokenSource();
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var folder = new DataFolder(dataPath);
        PrecompileAsLastTime(folder);
        using var desktop = new DesktopPlatform(folder);
        var game = OfflineGame.Boot(desktop.Platform, scene);
        try
        {
            using var window = new MainWindow(game, quit.Token);
            using var sound = new SoundDevice(DesktopPlatform.ContentFolder);
            window.Updated += () => sound.Follow(Speakers.Playing, window.IsPaused);
            window.FrameRan += new SaveWarning(game.DrawList, () => desktop.SaveRefusal).AddToFrame;
            window.Updated += desktop.CommitSave;
            window.Updated += () => desktop.WindowWidth = window.Bounds.Width;
            window.Play();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"Cannot open a window with OpenGL. {error.Message}");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw;
        }
        finally
        {
            game.Quit();
        }

        Log.Info("Quit cleanly.");
    }

    /// <summary>Lets spare cores compile the methods that the last run needed, before they are called.</summary>
    private static void PrecompileAsLastTime(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.Location);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends the process the hard way, in case the game hangs.
            context.Cancel = !quit.IsCancellationRequested;
            quit.Cancel();
        });
}
