namespace Skidfray.Level.Records;

/// <summary>Where an enemy car joins the race.</summary>
public sealed class AIObjectNode : IPlacedNode
{
    /// <summary>The player gets ahead of it first: it comes to life behind the camera.</summary>
    public bool isAhead;
    public int type;
    public Vector3 position;

    public float X => position.X;

    public void Shift(Vector2 offset) => position += new Vector3(offset, 0);

    public AIObjectNode Clone() => (AIObjectNode)MemberwiseClone();
}
