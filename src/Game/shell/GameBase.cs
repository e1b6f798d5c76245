namespace Skidfray.Shell;

/// <summary>Loads scenes by way of a preloader scene, which stays on screen while the next one is built.</summary>
public abstract class GameBase : Component
{
    public virtual string nextScene { get; set; } = "";

    /// <summary>While it is null, scenes are loaded directly.</summary>
    public virtual string? preloaderSceneName { get; set; }

    /// <summary>Stops or restarts game time. Returns whether it now runs.</summary>
    public static bool TogglePause(bool pause)
    {
        Clock.Scale = pause ? 0 : 1;
        return !pause;
    }

    /// <summary>Stops game time if it runs and restarts it if not. Returns whether it is now stopped.</summary>
    public static bool TogglePause() => !TogglePause(Clock.Scale != 0);

    public virtual void InitAll()
    {
    }

    public virtual void p_LoadLevel(string scene)
    {
        if (CanLoad(scene))
        {
            nextScene = scene;
            Stage.Load(preloaderSceneName is { } preloader && CanLoad(preloader) ? preloader : scene);
        }
    }

    /// <summary>Told the name of each scene that is asked for, unless it contains a "_".</summary>
    public virtual void OnStateChange(string state)
    {
    }

    protected override void OnSceneLoaded()
    {
        if (Stage.SceneName == preloaderSceneName && nextScene.Length > 0)
        {
            Run(LeavePreloader());
        }
    }

    private static bool CanLoad(string scene)
    {
        bool exists = Runtime.Current.Catalog.HasScene(scene);
        if (!exists)
        {
            Log.Error($"{scene} scene doesn't exists!");
        }

        return exists;
    }

    private Routine LeavePreloader()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Stage.Load(nextScene);
    }
}
