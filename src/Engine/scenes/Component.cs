namespace Skidfray.Engine.Scenes;

/// <summary>One behaviour of a <see cref="SceneObject"/>. It overrides the hooks that it needs.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no step or frame hooks, but keeps its routines, contacts and clicks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLife();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Set while a builder is still filling its fields: no hook runs.</summary>
    internal bool IsUnderAssembly { get; set; }

    internal Hook Overrides { get; set; }

    internal Hook Scheduled { get; set; }

    /// <summary>Removes this component alone. It tests as absent at once; the destroy hook runs after the frame.</summary>
    public void Remove()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Runtime.Current.Graph.Doom(this);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopRoutines();
        CancelCalls();
        RefreshLife();
    }

    /// <summary>Runs the creation, enable or disable hook if one is owed.</summary>
    internal void RefreshLife()
    {
        if (IsUnderAssembly || Object is null)
        {
            return;
        }

        if (!IsCreated && !IsDestroyed && Object.IsActive)
        {
            IsCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        var shouldRun = IsCreated && enabled && !IsDestroyed && Object.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Hooks.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    /// <summary>Tells the engine's own components that their object, or one above it, was changed by game code.</summary>
    internal virtual void OnObjectChanged(ObjectChange change)
    {
    }

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>After the creation hook, and again at each activation.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step or frame hook and after every creation hook of the scene.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep()
    {
    }

    /// <summary>Sixty times a second, also at time scale 0.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook and routine, before drawing.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>At once on disabling, deactivation or destruction.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>After the frame that destroyed it, if the creation hook ever ran.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A scene has replaced the last one and its creation hooks have run.</summary>
    protected internal virtual void OnSceneLoaded()
    {
    }

    /// <summary>The application has lost (true) or regained the player's attention.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }
}
