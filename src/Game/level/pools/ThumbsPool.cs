/*
 * Pairs pooled marker copies with their images once, when they are added, so that asking for a
 * free marker needs no component search.
 */
namespace Skidfray.Level.Pools;

/// <summary>A small pool of markers for the position bar.</summary>
public sealed class ThumbsPool : PoolBase
{
    public const string TemplateName = "Thumb";

    private readonly List<ThumbObject> thumbsList = [];

    public static ThumbsPool instance => InstanceOf<ThumbsPool>(nameof(ThumbsPool));

    public static void Init(int count) =>
        instance.thumbsList.AddRange(instance.AddNew(TemplateName, count).Select(copy => new ThumbObject(copy, copy.GetInChildren<Image>())));

    public static ThumbObject? GetThumbObject()
    {
        // The marker comes back still switched off, so until the caller activates it, another call
        // finds the same one.
        var free = instance.thumbsList.Find(static thumb => !thumb.transform.IsActiveSelf);
        if (free is null)
        {
            Log.Info("No free thumbs!!!");
        }

        return free;
    }

    public sealed record ThumbObject(SceneObject transform, Image? sprite);
}
