namespace Skidfray.Engine.Scenes;

/// <summary>The running scene. Searches see active objects, in creation order.</summary>
public static class Stage
{
    public static string SceneName => Runtime.Current.Loader.ActiveScene;

    /// <summary>How many scenes have replaced another so far.</summary>
    public static int LoadCount => Runtime.Current.Loader.LoadCount;

    /// <summary>How many times a scene has said that it has done loading (<see cref="Settle"/>).</summary>
    public static int SettleCount => Runtime.Current.Loader.SettleCount;

    /// <summary>Every object, active or not.</summary>
    public static IReadOnlyList<SceneObject> Objects => Runtime.Current.Graph.Objects;

    /// <summary>Replaces the scene after this frame. Of several requests the last one wins.</summary>
    public static void Load([ContentName(ContentKind.Scene)] string scene) => Runtime.Current.Loader.Request(scene, additive: false);

    /// <summary>Adds a scene's objects to the running one after this frame, leaving <see cref="SceneName"/> alone.</summary>
    public static void LoadAdditive([ContentName(ContentKind.Scene)] string scene) => Runtime.Current.Loader.Request(scene, additive: true);

    /// <summary>
    /// Says that the scene has done loading and put its loading screen away, or closed a panel that it shows only for a
    /// while: what it drew until now need not stay ready to be drawn again, much as though a new scene had begun.
    /// </summary>
    public static void Settle() => Runtime.Current.Loader.Settle();

    public static SceneObject? Find(string name) => First(name, static (candidate, wanted) => candidate.Name == wanted);

    public static SceneObject? FindByTag(string tag) => First(tag, static (candidate, wanted) => candidate.Tag == wanted);

    public static T? Find<T>()
        where T : class => First("", static (candidate, _) => candidate.Get<T>() is not null)?.Get<T>();

    public static List<SceneObject> FindAllByTag(string tag) =>
        Runtime.Current.Graph.Objects.FindAll(candidate => candidate.IsActive && candidate.Tag == tag);

    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var candidate in Runtime.Current.Graph.Objects)
        {
            if (candidate.IsActive)
            {
                candidate.Collect(found);
            }
        }

        return found;
    }

    private static SceneObject? First(string wanted, Func<SceneObject, string, bool> matches)
    {
        foreach (var candidate in Runtime.Current.Graph.Objects)
        {
            if (candidate.IsActive && matches(candidate, wanted))
            {
                return candidate;
            }
        }

        return null;
    }
}
