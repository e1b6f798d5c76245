namespace Skidfray.Level.Pools;

/// <summary>Named lists of ready-made objects. A copy is free while it is switched off; that is also how it is given back.</summary>
public abstract class PoolBase : Component
{
    /// <summary>A mirror of <see cref="objects"/>, through which a scene can bring along a pool that is already filled.</summary>
    public List<PoolClass> poolList = [];
    public SceneObject? poolObject;
    public Dictionary<string, List<SceneObject>> objects = [];

    private readonly Dictionary<SceneObject, RunningRoutine> followers = [];

    /// <summary>Raised by <see cref="Stop"/>, so that whatever drives pooled objects lets go of them.</summary>
    public event Action? Stopped;

    public void CreatePool(SceneObject holder)
    {
        poolObject = holder;
        objects = [];
    }

    public void Add(string name, int count) => Fill(name, count, group => LoadObject(name, group));

    public void Add(SceneObject template, int count) => Fill(template.Name, count, group => LoadObject(template, group));

    public SceneObject? LoadObject(string name, SceneObject? group)
    {
        if (Template.Find(name) is { } template)
        {
            return Keep(name, template.Make(group, SwitchOff));
        }

        Log.Error("Error loading " + name);
        return null;
    }

    public SceneObject? LoadObject(SceneObject? template, SceneObject? group) =>
        template is null ? null : Keep(template.Name, template.Copy(group, SwitchOff));

    /// <summary>A free copy, still switched off. A list that has none grows by one; a name without a list gives null.</summary>
    public SceneObject? GetObject(string? name)
    {
        if (name is null || !objects.TryGetValue(name, out var copies))
        {
            return null;
        }

        return copies.Find(static copy => !copy.IsActiveSelf) ?? LoadObject(copies[0], copies[0].Parent);
    }

    public SceneObject? GetObject(SceneObject like) => GetObject(like.Name);

    public List<SceneObject> allObjectsWithName(string name) => objects[name];

    public virtual SceneObject? spawnAtPoint(string? name, Vector2 position) => spawnAtPoint(GetObject(name), position);

    public virtual SceneObject? spawnAtPoint(SceneObject? copy, Vector2 position)
    {
        if (copy is null)
        {
            return null;
        }

        // A copy given back and taken again within one frame would still follow its last leader.
        if (followers.Remove(copy, out var following))
        {
            following.Stop();
        }

        copy.Position = position;
        copy.SetActive(true);
        return copy;
    }

    public virtual SceneObject? spawnAtPoint(string? name, SceneObject leader) => spawnAtPoint(GetObject(name), leader);

    /// <summary>Shows a copy that stays with the leader and is given back when the leader is switched off.</summary>
    public virtual SceneObject? spawnAtPoint(SceneObject? copy, SceneObject leader)
    {
        if (spawnAtPoint(copy, leader.Position) is { } follower)
        {
            followers[follower] = Run(duplicatePosition(follower, leader));
        }

        return copy;
    }

    /// <summary>Takes every copy back.</summary>
    public void Stop()
    {
        Stopped?.Invoke();
        foreach (var copies in objects.Values)
        {
            copies.ForEach(SwitchOff);
        }
    }

    public void CopyToSerializedList() =>
        poolList.AddRange(objects.Select(entry => new PoolClass { Name = entry.Key, Objects = entry.Value }));

    public void ReadFromSerializedList()
    {
        const string drill = "Drill_Bullet";
        const int extraDrills = 10;

        objects = poolList.ToDictionary(entry => entry.Name, entry => entry.Objects);
        var group = Object.AddChild("_" + drill);
        for (var i = 0; i < extraDrills; i++)
        {
            LoadObject(drill, group);
        }
    }

    /// <summary>The scene's pool of a type, made on first use.</summary>
    protected static T InstanceOf<T>(string objectName)
        where T : PoolBase, new()
    {
        if (Singleton<T>.Current is { } known)
        {
            return known;
        }

        var pool = Singleton<T>.FindOrCreate(objectName);
        pool.CreatePool(pool.Object);
        return pool;
    }

    /// <summary>Adds copies of a template and returns them.</summary>
    protected List<SceneObject> AddNew(string name, int count)
    {
        Add(name, count);
        return [.. objects.GetValueOrDefault(name, []).TakeLast(count)];
    }

    private static Routine duplicatePosition(SceneObject follower, SceneObject leader)
    {
        while (follower.IsActiveSelf)
        {
            follower.Position = leader.DrawnPosition;
            if (!leader.IsActive)
            {
                follower.SetActive(false);
            }

            yield return Wait.Frame;
        }
    }

    private static void SwitchOff(SceneObject copy) => copy.SetActive(false);

    private void Fill(string name, int count, Action<SceneObject> load)
    {
        if (poolObject is null)
        {
            Log.Info("Create Pool before adding objects to it.");
            return;
        }

        var group = poolObject.AddChild("_" + name);
        for (var i = 0; i < count; i++)
        {
            load(group);
        }
    }

    private SceneObject Keep(string name, SceneObject copy)
    {
        copy.Name = name;
        objects.TryAdd(name, []);
        objects[name].Add(copy);
        return copy;
    }

    public sealed class PoolClass
    {
        public string Name = "";
        public List<SceneObject> Objects = [];
    }
}
