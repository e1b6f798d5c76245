namespace Skidfray.PartyArena.Props;

/// <summary>A path: the objects under it, in order, filled in when it is made.</summary>
public sealed class TransformPathScript : Component
{
    public Color RayColor = new(1, 0.92f, 0.016f);
    public List<SceneObject> path_objs = [];
    public SceneObject[] theArray = [];

    protected override void OnCreate()
    {
        theArray = [.. Nodes.Under(Object)];
        path_objs = [.. theArray];
    }
}

/// <summary>A closed loop of nodes, the objects under it; it only marks the way.</summary>
public sealed class PathWay : Component
{
    public Color lineColor = Color.White;
    public List<SceneObject> nodes = [];

    protected override void OnCreate() => nodes = [.. Nodes.Under(Object)];
}

internal static class Nodes
{
    /// <summary>Everything under an object, depth first, leaving out the object itself.</summary>
    public static IEnumerable<SceneObject> Under(SceneObject holder) =>
        holder.Children.SelectMany(child => Under(child).Prepend(child));
}
