using Skidfray.Level.Records;
using Skidfray.Level.Streaming;

namespace Skidfray.Level.Worlds;

/// <summary>A construction that is only data: pictures and obstacles, placed relative to its foot.</summary>
public sealed class ConstructionPlan
{
    public List<StaticObjectNode> pictures = [];
    public List<DynamicObjectNode> obstacles = [];

    /// <summary>The catalog's template of that name, else one that follows the plan in the resource of that name.</summary>
    public static Template? FindTemplate(string name) =>
        Template.Find(name)
        ?? (Resources.Text(name) is not null && Configs.TryLoad<ConstructionPlan>(name) is { } plan
            ? new Template(name, () => plan.Build(name))
            : null);

    private SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        foreach (var picture in pictures)
        {
            new StaticObjectsActivator.StaticNode(Template.Named(LevelTemplates.DecorPiece).Make(root)).Show(picture);
        }

        foreach (var obstacle in obstacles)
        {
            new DynamicObjectsActivator.DynamicNode(Template.Named(LevelTemplates.DynamicPiece).Make(root)).Show(obstacle);
        }

        return root;
    }
}
