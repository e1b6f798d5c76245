namespace Skidfray.Engine.Scenes;

/// <summary>Keeps every object in creation order, holds hooks back for builders, and clears away the destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private List<Component>? underAssembly;

    public List<SceneObject> Objects { get; } = [];

    public void Register(SceneObject sceneObject)
    {
        Objects.Add(sceneObject);
        if (sceneObject.Parent is { IsDestroyed: true })
        {
            sceneObject.Destroy();
        }
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void Wake(Component component)
    {
        if (underAssembly is null)
        {
            component.IsUnderAssembly = false;
            component.RefreshLife();
        }
        else
        {
            underAssembly.Add(component);
        }
    }

    /// <summary>Builds inside the assembly that is under way, or as a new one.</summary>
    public T Assemble<T>(Func<T> build) => underAssembly is null ? AssembleApart(build) : build();

    /// <summary>Builds and wakes at once, even in the middle of another builder.</summary>
    public T AssembleApart<T>(Func<T> build)
    {
        var outer = underAssembly;
        List<Component> added = underAssembly = [];
        try
        {
            var built = build();
            underAssembly = null;
            added.ForEach(static component => component.IsUnderAssembly = false);
            added.ForEach(static component => component.RefreshLife());
            return built;
        }
        finally
        {
            underAssembly = outer;
        }
    }

    /// <summary>Calls a hook on every created component of an active object.</summary>
    public void Announce(Action<Component> hook)
    {
        foreach (var component in Objects.SelectMany(sceneObject => sceneObject.Components).ToList())
        {
            if (component is { IsCreated: true, IsDestroyed: false, Object.IsActive: true })
            {
                Guard.Run(component, hook);
            }
        }
    }

    public void SweepDestroyed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            if (component.IsCreated)
            {
                Guard.Run(component, static doomed => doomed.OnDestroy());
            }

            component.Object.Detach(component);
        }

        if (doomedObjects.Count > 0)
        {
            while (doomedObjects.TryDequeue(out var sceneObject))
            {
                sceneObject.LeaveParent();
            }

            Objects.RemoveAll(static sceneObject => sceneObject.IsDestroyed);
        }
    }
}
