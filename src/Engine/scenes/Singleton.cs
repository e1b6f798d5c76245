namespace Skidfray.Engine.Scenes;

/// <summary>What stands behind a static <c>instance</c> accessor: the one component of its type in the running game.</summary>
public static class Singleton<T>
    where T : Component, new()
{
    /// <summary>The remembered instance, or null if there is none or it was destroyed. It neither searches nor creates.</summary>
    public static T? Current
    {
        get => RunState.Of<Slot>().Instance.OrNull();
        set => RunState.Of<Slot>().Instance = value;
    }

    /// <summary>The remembered instance, else one found in the scene, else null.</summary>
    public static T? Find() => Current ??= Stage.Find<T>();

    /// <summary>Like <see cref="Find"/>, but makes the instance on a new object if there is none.</summary>
    public static T FindOrCreate(string objectName, bool keepAcrossScenes = false) => Find() ?? Create(objectName, keepAcrossScenes);

    private static T Create(string objectName, bool keepAcrossScenes) => Runtime.Current.Graph.AssembleApart(() =>
    {
        var carrier = new SceneObject(objectName);
        if (keepAcrossScenes)
        {
            carrier.KeepAcrossScenes();
        }

        return Current = carrier.Add<T>();
    });

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
