/*
 * Hands out bonus messages that Init has copied from the template. A message counts as free once
 * its object is switched off, so callers give nothing back.
 */
namespace Skidfray.Level.Pools;

/// <summary>A small pool of animated bonus messages.</summary>
public sealed class LabelPool : PoolBase
{
    public const string TemplateName = "BonusMessage";

    private readonly List<LabelObject> labelList = [];

    public static LabelPool instance => InstanceOf<LabelPool>(nameof(LabelPool));

    public static void Init(int count) => instance.labelList.AddRange(
        instance.AddNew(TemplateName, count).Select(copy => new LabelObject(copy, copy.GetInChildren<ClipPlayer>(), copy.GetInChildren<Label>())));

    /// <summary>A free message; if all are showing, the first, cut short.</summary>
    public static LabelObject GetLabelObject()
    {
        var labels = instance.labelList;
        if (labels.Find(static label => !label.transform.IsActiveSelf) is { } free)
        {
            return free;
        }

        // Init must have added at least one message, since an empty list makes labels[0] throw.
        // The one returned here is still switched on.
        Log.Info("No free labels!!!");
        labels[0].animation?.Stop();
        return labels[0];
    }

    public sealed record LabelObject(SceneObject transform, ClipPlayer? animation, Label? label);
}
