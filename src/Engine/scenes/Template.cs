namespace Skidfray.Engine.Scenes;

/// <summary>A recipe for an object. No hook runs until the object is complete and in its place.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>The template registered under a name, or null.</summary>
    public static Template? Find(string name) => Runtime.Current.Catalog.FindTemplate(name);

    /// <summary>A template that the catalog must have.</summary>
    public static Template Named([ContentName(ContentKind.Template)] string name) => Find(name) ?? throw new KeyNotFoundException($"There is no template \"{name}\".");

    /// <summary>Makes one, with the pose that the recipe gives it, taken as local to the parent.</summary>
    public SceneObject Make(SceneObject? parent = null, Action<SceneObject>? setUp = null) => SceneObject.Assemble(() =>
    {
        var made = build();
        if (parent is not null)
        {
            made.SetParent(parent, keepWorldPose: false);
        }

        setUp?.Invoke(made);
        return made;
    });

    /// <summary>Makes one at a world pose.</summary>
    public SceneObject Make(Vector2 position, float rotation = 0, SceneObject? parent = null) => Make(parent, made =>
    {
        made.Position = position;
        made.Rotation = rotation;
    });
}
