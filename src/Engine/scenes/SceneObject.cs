namespace Skidfray.Engine.Scenes;

/// <summary>A named thing in the scene: it has a pose, children and components.</summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string layer = DefaultLayer;

    /// <summary>Makes an active object in the running scene, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
        IsActive = parent?.IsActive ?? true;
        Runtime.Current.Graph.Register(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Decides what it collides with and which cameras see it. Children do not inherit it.</summary>
    public string Layer
    {
        get => layer;
        set
        {
            layer = value;
            Notify(ObjectChange.Layer);
        }
    }

    /// <summary>Fades whatever this object and those below it draw.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Its own opacity times that of every object above it.</summary>
    public float InheritedOpacity => Opacity * (Parent?.InheritedOpacity ?? 1);

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>A destroyed child stays listed until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it and every object above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>Runs a builder with all hooks held back until it returns, so that every component has its fields first.</summary>
    public static T Assemble<T>(Func<T> build) => Runtime.Current.Graph.Assemble(build);

    /// <summary>Adds a component. Its hooks run inside this call, after the set-up, unless a builder is running.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component, HooksOf<T>.Overridden);
        setUp?.Invoke(component);
        Runtime.Current.Graph.Wake(component);
        return component;
    }

    public SceneObject AddChild(string name, float x = 0, float y = 0) => new(name, this) { LocalPosition = new Vector2(x, y) };

    /// <summary>Switches it on or off. The hooks of everything below it run inside this call; switching off ends routines.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves it under another object, or to the top with null, as the last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsInside(this) == true)
        {
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        }

        var (position, rotation, scale, z) = (Position, Rotation, Scale, Z);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPose)
        {
            TakeWorldPose(position, rotation, scale, z);
        }

        Changed(ObjectChange.Reparented | (keepWorldPose ? 0 : ObjectChange.Moved | ObjectChange.Scaled));
        RefreshActivity();
    }

    /// <summary>Moves it to a place among its parent's children; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether it is the given object or lies below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Lets the whole tree that it belongs to survive scene changes.</summary>
    public void KeepAcrossScenes() => Root.OutlivesScene = true;

    /// <summary>Destroys it and everything below it. It is absent and disabled at once; destroy hooks run after the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Runtime.Current.Graph.Doom(this);
            MarkDestroyed();
            RefreshActivity();
            DestroyComponents();
        }
    }

    /// <summary>Destroys it after some game time.</summary>
    public void DestroyAfter(float seconds) => GetOrAdd<RoutineHost>().After(seconds, Destroy);

    /// <summary>Runs a routine that belongs to the object rather than to one of its components.</summary>
    public RunningRoutine Run(Routine routine) => GetOrAdd<RoutineHost>().Run(routine);

    /// <summary>Copies it as it is now, with everything below it; see <see cref="ObjectCopier"/>.</summary>
    public SceneObject Copy(SceneObject? parent = null, Action<SceneObject>? setUp = null) => Assemble(() =>
    {
        var copy = ObjectCopier.Copy(this, parent);
        setUp?.Invoke(copy);
        return copy;
    });

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component, Hook overrides)
    {
        component.IsUnderAssembly = true;
        component.Object = this;
        component.Overrides = overrides;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void LeaveParent() => Parent?.children.Remove(this);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void DestroyComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Remove();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].DestroyComponents();
        }
    }

    private void RefreshActivity()
    {
        // The whole tree is switched before any hook runs, so that a hook finds its children active.
        using var affected = ScratchList<Component>.Borrow();
        SwitchTree(affected.Items);
        foreach (var component in affected.Items)
        {
            component.RefreshLife();
        }
    }

    private void SwitchTree(List<Component> affected)
    {
        var active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        affected.AddRange(components);
        if (!active)
        {
            components.ForEach(static component => component.StopRoutines());
        }

        foreach (var child in children)
        {
            child.SwitchTree(affected);
        }
    }

    private sealed class RoutineHost : Component;
}
