namespace Skidfray.Party.Driving.Menus;

/// <summary>An entry of a scrolled list: near enough to the middle, it becomes its list's current entry.</summary>
public sealed class CurrentSelected : Component
{
    private const float Near = 100;

    public int id;
    public SceneObject centerPoint = null!;
    public float Dist;
    public ListSelector? carSelect;
    public ListSelector? levelSelect;

    protected override void OnFrame()
    {
        Dist = Vector2.Distance(Object.Position, centerPoint.Position);
        if (Dist < Near && (carSelect ?? levelSelect) is { } list)
        {
            list.id = id;
        }
    }
}
