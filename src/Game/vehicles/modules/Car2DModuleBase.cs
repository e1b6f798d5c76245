namespace Skidfray.Vehicles.Modules;

/// <summary>One working part of a car. Its car initialises it once, and then switches it on and off as a whole.</summary>
public abstract class Car2DModuleBase : Component
{
    private bool _enabled;
    private bool _inited;

    /// <summary>Every write but one from off to on runs the disable hook, even true over true.</summary>
    public bool moduleEnabled
    {
        get => _enabled;
        set
        {
            var switchesOn = value && !_enabled;
            _enabled = value;
            if (switchesOn)
            {
                onModuleEnable();
            }
            else
            {
                onModuleDisable();
            }
        }
    }

    public bool moduleInited
    {
        get => _inited;
        set
        {
            var isFirst = value && !_inited;
            _inited = value;
            if (isFirst)
            {
                onModuleInited();
            }
        }
    }

    protected bool IsWorking => _inited && _enabled;

    protected virtual void onModuleEnable()
    {
    }

    protected virtual void onModuleDisable()
    {
    }

    protected virtual void onModuleInited()
    {
    }
}
