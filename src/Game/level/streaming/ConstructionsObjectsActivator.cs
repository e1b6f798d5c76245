/*
 * Builds a level's constructions up front, switched off, and leaves it to the base class to stream
 * them by position. CreateStack resolves each record to a template and refills the base with the
 * results; SpawnObject and RemoveObject then just toggle the finished objects. Restart reuses the
 * follower that CreateStack stored, so CreateStack has to run first.
 */
using Skidfray.Level.Records;
using Skidfray.Level.Worlds;

namespace Skidfray.Level.Streaming;

/// <summary>Makes every construction afresh for each attempt; streaming only switches them on and off.</summary>
public sealed class ConstructionsObjectsActivator
    : StreamingActivator<ConstructionsObjectsActivator.ConstructionNode, ConstructionsObjectsActivator.ConstructionNode>
{
    public override float distanceToActivate => LevelBuilder.constructionsAD;

    public void CreateStack(List<ConstructionObjectNode> records, SceneObject follower)
    {
        followTransform = follower;
        var kinds = new Dictionary<string, (Template Template, SceneObject Holder)>();
        var made = new List<ConstructionNode>();
        foreach (var record in records)
        {
            var name = record.path + record.name;
            // Records of the same name share one template and one holder. A name that fails is not
            // stored, so it is searched for and logged again at its next record.
            if (!kinds.TryGetValue(name, out var kind))
            {
                if (ConstructionPlan.FindTemplate(name) is not { } template)
                {
                    Log.Error($"No {name} in Resources. Ignore this");
                    continue;
                }

                kind = kinds[name] = (template, Object.AddChild(record.name ?? name));
            }

            made.Add(new ConstructionNode(Make(kind.Template, kind.Holder, record.position), record));
        }

        Refill(made);
    }

    public void Restart(List<ConstructionObjectNode> records)
    {
        // CreateStack adds new holders, so without this those of the last attempt would pile up.
        foreach (var holder in Object.Children)
        {
            holder.Destroy();
        }

        CreateStack(records, followTransform);
    }

    /// <summary>
    /// This is the x of the record, so a construction that has moved still counts from where it was
    /// placed.
    /// </summary>
    protected override float LeftEndOf(ConstructionNode construction) => construction.node.X;

    protected override ConstructionNode SpawnObject(ConstructionNode construction)
    {
        construction.gameObject.SetActive(true);
        return construction;
    }

    protected override void RemoveObject(ConstructionNode construction) => construction.gameObject.SetActive(false);

    private static SceneObject Make(Template template, SceneObject holder, Vector3 place) => template.Make(holder, copy =>
    {
        (copy.Position, copy.Rotation) = (place.AsVector2(), place.Z);
        copy.SetActive(false);
    });

    public sealed record ConstructionNode(SceneObject gameObject, ConstructionObjectNode node) : ILiveNode<ConstructionNode>
    {
        public ConstructionNode ToRecord() => this;
    }
}
