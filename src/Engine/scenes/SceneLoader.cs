namespace Skidfray.Engine.Scenes;

/// <summary>Carries out, after the frame, the scene loads asked for during it.</summary>
internal sealed class SceneLoader
{
    private readonly List<string> additions = [];
    private string? replacement;

    public string ActiveScene { get; private set; } = "";

    /// <summary>Grows with every replacement, also of a scene by itself.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Grows each time a scene says that it has done loading.</summary>
    public int SettleCount { get; private set; }

    public void Settle() => SettleCount++;

    public void Request(string scene, bool additive)
    {
        if (!Runtime.Current.Catalog.HasScene(scene))
        {
            Log.Error($"There is no scene \"{scene}\".");
        }
        else if (additive)
        {
            additions.Add(scene);
        }
        else
        {
            replacement = scene;
            additions.Clear();
        }
    }

    public void LoadRequested()
    {
        if (replacement is null && additions.Count == 0)
        {
            return;
        }

        var (next, added) = (replacement, additions.ToArray());
        replacement = null;
        additions.Clear();
        if (next is not null)
        {
            Replace(next);
        }

        Array.ForEach(added, Build);
    }

    private static void Build(string scene) => Guard.Run(() => SceneObject.Assemble(() =>
    {
        Runtime.Current.Catalog.BuilderOf(scene)();
        return scene;
    }));

    private void Replace(string scene)
    {
        var runtime = Runtime.Current;

        // A disable or destroy hook may make new objects, such as a singleton on first use; they go too.
        while (runtime.Graph.Objects.FindAll(EndsWithScene) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Destroy());
            runtime.Graph.SweepDestroyed();
        }

        ActiveScene = scene;
        LoadCount++;
        Build(scene);
        runtime.Graph.Announce(component => component.OnSceneLoaded());
    }

    private static bool EndsWithScene(SceneObject sceneObject) => sceneObject is { Parent: null, OutlivesScene: false };
}
