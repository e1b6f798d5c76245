namespace Skidfray.Engine.Scenes;

/// <summary>Every scene and template of an application, by case-sensitive name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<Template> Templates => templates.Values;

    /// <summary>Sorting layers from back to front.</summary>
    public IReadOnlyList<string> SortingLayers { get; set; } = [Drawable.DefaultSortingLayer];

    /// <summary>Registers a scene. Its builder makes the objects; their hooks run when it has returned.</summary>
    public void AddScene(string name, Action build) => scenes.Add(name, build);

    public void AddTemplate(string name, Func<SceneObject> build) => templates.Add(name, new Template(name, build));

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal Action BuilderOf(string scene) => scenes[scene];

    internal Template? FindTemplate(string name) => templates.GetValueOrDefault(name);
}
