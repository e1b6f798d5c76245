namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>How the loader of scenes is made one's own, with three buttons that load through it.</summary>
public sealed class GAMEexample : GameBase
{
    public static GAMEexample instance
    {
        get
        {
            if (Singleton<GAMEexample>.Find() is { } found)
            {
                return found;
            }

            var made = Singleton<GAMEexample>.FindOrCreate("_Game", keepAcrossScenes: true);
            Log.Info("create _Game");
            return made;
        }
    }

    public void LoadLevel(string scene) => p_LoadLevel(scene);

    // These share their names with the base's and do not replace them.
    public new void InitAll()
    {
    }

    public new void OnStateChange(string state)
    {
    }

    protected override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        Log.Info($"OnSceneLoaded {Stage.SceneName}");

        // The example goes once the scenes that show it are left.
        if (Stage.SceneName != nameof(GameExample) && Stage.SceneName != preloaderSceneName)
        {
            Object.Destroy();
        }
    }

    protected override void OnFrame()
    {
        (string Label, float X)[] buttons = [("Shop", 10), ("Menu", 150), ("Level", 310)];
        foreach (var (label, x) in buttons)
        {
            if (Immediate.Button(new Rect(x, 10, 100, 75), label))
            {
                p_LoadLevel(label);
            }
        }
    }
}

/// <summary>Makes the example loader and points it at the preloader.</summary>
public sealed class GameExample : Component
{
    protected override void OnStart()
    {
        Log.Info("Start");
        GAMEexample.instance.preloaderSceneName = SceneNames.Preloader;
    }
}
