using System.Runtime;
using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Audio;
using Skidfray.Desktop.Rendering;
using Skidfray.Desktop.Window;
using Skidfray.Offline;

namespace Skidfray.Desktop.Launch;

/// <summary>One run of the executable, from taking the data folder to the last save.</summary>
internal static class Application
{
    /// <exception cref="LaunchException">The game cannot start.</exception>
    public static void Run(string dataPath, string? scene)
    {
        // First of all, since the main thread soon calls SDL through them.
        _ = Task.Run(NativeCallsAhead.Prepare);
        if (scene is not null && !GameCatalog.Create().HasScene(scene))
        {
            throw new LaunchException($"There is no scene \"{scene}\".");
        }

        // The boot waits for the catalog, which needs nothing of the machine.
        var catalog = OfflineGame.BeginCatalog();

        if (string.IsNullOrWhiteSpace(dataPath))
        {
            throw new LaunchException("--data needs the name of a folder.");
        }

        using var quit = new CancellationTokenSource();
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var folder = new DataFolder(dataPath);
        PrecompileAsLastTime(folder);

        // While this thread opens the window and OpenGL starts up, the pictures of the start screen begin to decode, and another
        // connects the game to this machine (its log, save and settings), boots it, runs the frame that loads its first scene
        // and the first frame of that scene, and begins to decode the pictures that it draws; once there is a window, a third
        // opens the sound device.
        var content = DesktopPlatform.OpenContent();
        var ahead = new PicturesAhead(content.Files);
        _ = Task.Run(() => GameCatalog.ReadAhead(content));
        if (scene is null)
        {
            foreach (var picture in GameCatalog.StartPictures)
            {
                ahead.Decode(picture);
            }
        }

        _ = Task.Run(PrepareJson);
        var connecting = Task.Run(() => new DesktopPlatform(folder, content));
        try
        {
            Play(scene, content, ahead, catalog, connecting, quit.Token);
        }
        finally
        {
            Finished(connecting)?.Dispose();
        }
    }

    /// <summary>Boots the game beside the window that it plays in, and plays it until it quits.</summary>
    private static void Play(
        string? scene, ContentLibrary content, PicturesAhead ahead, (Catalog Catalog, Task Filled) catalog, Task<DesktopPlatform> connecting, CancellationToken quit)
    {
        var starting = Task.Run(() =>
        {
            var game = OfflineGame.Boot(connecting.GetAwaiter().GetResult().Platform, scene, catalog.Catalog, catalog.Filled);
            game.RunFrame();
            game.RunFrame();
            ahead.Decode(game.DrawList);
            return game;
        });
        try
        {
            using var window = new MainWindow(content, starting, ahead, quit);
            var hearing = Task.Run(() => new SoundDevice(DesktopPlatform.ContentFolder));
            try
            {
                window.Started += game =>
                {
                    // The game has booted, so the machine is connected.
                    var desktop = connecting.GetAwaiter().GetResult();
                    window.Updated += desktop.CommitSave;
                    window.Updated += () => desktop.WindowWidth = window.Bounds.Width;
                    var sound = hearing.GetAwaiter().GetResult();
                    window.Updated += () => sound.Follow(Speakers.Playing, window.IsPaused);
                    window.FrameRan += new SaveWarning(game.DrawList, () => desktop.SaveRefusal).AddToFrame;
                };
                window.Play();
            }
            finally
            {
                // Before the window, which takes MonoGame's sound down with it.
                Finished(hearing)?.Dispose();
            }
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"Cannot open a window with OpenGL. {error.Message}");
        }
        catch (Exception error)
        {
            // A game that could not boot has nowhere to log.
            if (Finished(starting) is { } game)
            {
                game.MakeCurrent();
                Log.Exception(error);
            }

            throw;
        }
        finally
        {
            // However the window ended, a game that booted quits, so that it can save.
            Finished(starting)?.Quit();
        }

        Log.Info("Quit cleanly.");
    }

    /// <summary>What the task made once it has ended, or null if it failed.</summary>
    private static T? Finished<T>(Task<T> task)
        where T : class
    {
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        return task.IsCompletedSuccessfully ? task.Result : null;
    }

    /// <summary>
    /// Sets up beside the boot what the JSON reader builds on its first use, its converters and those of the texts' tables,
    /// which the boot reads first. Done there, it was about a third of the boot.
    /// </summary>
    private static void PrepareJson()
    {
        _ = JsonSerializer.Deserialize<string[]>("[]"u8, JsonFormat.Strict);
        _ = JsonSerializer.Deserialize<Dictionary<string, string>>("{}"u8, JsonFormat.Strict);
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
