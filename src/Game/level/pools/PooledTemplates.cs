namespace Skidfray.Level.Pools;

public static class PooledTemplates
{
    /// <summary>Registers a template whose objects bear its name and start switched off, ready for a pool.</summary>
    public static void AddPooled(this Catalog catalog, string name, Func<SceneObject> build) => catalog.AddTemplate(name, () =>
    {
        var made = build();
        made.Name = name;
        made.SetActive(false);
        return made;
    });
}
