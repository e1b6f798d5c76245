namespace Skidfray.Engine.Scenes;

// T is a component type or an interface. Searches downwards are depth-first and include the start.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the layout promises.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].IsActiveSelf ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>A child, active or not, by its name or by a path such as "Body/Jaw".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, active or not.</summary>
    public IEnumerable<SceneObject> Tree() =>
        children.Where(child => !child.IsDestroyed).SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>
    /// Delivers a message to every receiver on active objects within reach, disabled components too:
    /// <c>hit.Send(Reach.Upwards, amount, static (IHitReceiver receiver, float value) => receiver.OnHit(value))</c>.
    /// </summary>
    public void Send<TReceiver, TArgument>(Reach reach, TArgument argument, Action<TReceiver, TArgument> deliver)
        where TReceiver : class
    {
        using var receivers = ScratchList<TReceiver>.Borrow();
        if (reach == Reach.Downwards)
        {
            CollectInChildren(receivers.Items, includeInactive: false);
        }
        else
        {
            for (var above = this; above is not null; above = reach == Reach.Upwards ? above.Parent : null)
            {
                above.Collect(receivers.Items);
            }
        }

        foreach (var receiver in receivers.Items)
        {
            if (receiver is Component { IsDestroyed: false, Object.IsActive: true })
            {
                Guard.Run((deliver, receiver, argument), static call => call.deliver(call.receiver, call.argument));
            }
        }
    }

    internal void Collect<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
    {
        Collect(found);
        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }
}

/// <summary>How far a message goes from the object that it is sent to.</summary>
public enum Reach
{
    Here,
    Upwards,
    Downwards,
}
