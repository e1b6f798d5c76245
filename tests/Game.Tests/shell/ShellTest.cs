using Skidfray.Services.Host;

namespace Skidfray.Tests.Shell;

/// <summary>A game in an empty scene, for trying the shell and the services alone.</summary>
public abstract class ShellTest : IDisposable
{
    protected ShellTest(DriverOptions? options = null)
    {
        game = new GameDriver(GameDriver.EmptyScene, options);
        AddMissingScenes();
    }

    protected GameDriver game { get; }

    protected IEnumerable<string> LogTexts => game.LogLines.Select(line => line.Text);

    public void Dispose() => game.Dispose();

    /// <summary>The shell needs nothing of the games' own scenes but their names.</summary>
    public static void AddMissingScenes()
    {
        var catalog = Runtime.Current.Catalog;
        string[] scenes = [SceneNames.Menu, SceneNames.Levels, SceneNames.DrivingHome, SceneNames.PartyIntro];
        foreach (var scene in scenes.Where(scene => !catalog.HasScene(scene)))
        {
            catalog.AddScene(scene, () => AddBridge());
        }
    }

    protected static Service AddBridge() => new SceneObject("Bridge").Add<Service>();

    protected void Restart() => game.Restart(GameDriver.EmptyScene);
}
