using Skidfray.Level.Pools;

namespace Skidfray.Level.Shadows;

/// <summary>Lends out shadow sprites and lays each one on the ground under its object, every frame.</summary>
public sealed class ShadowPool : PoolBase
{
    public const string TemplateName = "Shadow";

    private readonly List<ShadowObject> objectsWithShadow = [];
    private readonly Stack<ShadowObject> shadowStack = [];
    private bool isStarted;

    public static ShadowPool instance => InstanceOf<ShadowPool>(nameof(ShadowPool));

    public static bool IsStarted => Singleton<ShadowPool>.Current?.isStarted ?? false;

    public static void Init(int count)
    {
        var pool = instance;
        pool.Add(TemplateName, count);
        var shadows = Enumerable.Range(0, count).Select(_ => new ShadowObject(pool.GetShadow())).ToList();
        shadows.ForEach(pool.Release);
        pool.StartShadows();
    }

    public void StartShadows() => isStarted = true;

    public SceneObject GetShadow() => GetObject(TemplateName) ?? throw new InvalidOperationException("The shadow pool is not filled.");

    /// <summary>Binds a shadow in place of any the object had. It shows once there is ground under the object.</summary>
    public SceneObject CastShadow(SceneObject trans, float size, Shadow.ShadowType type)
    {
        ReleaseUnused(trans);

        // Not GetShadow: a bound shadow that is not showing yet would pass for a free one.
        var record = shadowStack.TryPop(out var free) ? free : new ShadowObject(LoadObject(TemplateName, Object)!);
        record.Disable();
        record.Bind(trans, size, type);
        objectsWithShadow.Add(record);
        return record.shadow;
    }

    protected override void OnLateFrame()
    {
        if (!isStarted)
        {
            return;
        }

        ReleaseUnused(null);
        foreach (var record in objectsWithShadow)
        {
            record.LayOnGround();
        }
    }

    /// <summary>Frees the shadows of one object and of those that are gone or switched off.</summary>
    private void ReleaseUnused(SceneObject? caster)
    {
        for (var i = objectsWithShadow.Count - 1; i >= 0; i--)
        {
            var record = objectsWithShadow[i];
            if (record.gameObject == caster || !record.gameObject.IsActive)
            {
                objectsWithShadow.RemoveAt(i);
                Release(record);
            }
        }
    }

    private void Release(ShadowObject record)
    {
        record.Disable();
        shadowStack.Push(record);
    }
}
