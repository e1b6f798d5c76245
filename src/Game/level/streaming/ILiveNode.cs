namespace Skidfray.Level.Streaming;

/// <summary>A record of the level while it stands in the scene.</summary>
public interface ILiveNode<out TRecord>
{
    SceneObject gameObject { get; }

    float Left => gameObject.Position.X;

    float Right => gameObject.Position.X;

    /// <summary>The record to put away, brought up to date with whatever is to be remembered.</summary>
    TRecord ToRecord();
}
