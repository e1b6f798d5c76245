/*
 * Shows pickup records on reusable pieces, with PieceActivator doing the streaming. Wrap finds a
 * piece's components once; Dress then overwrites their settings for each record the piece takes
 * on.
 */
using Skidfray.Level.Records;
using Skidfray.Vehicles.Pickups;

namespace Skidfray.Level.Streaming;

public sealed class CollectibleObjectsActivator() : PieceActivator<CollectibleObjectNode, CollectibleObjectsActivator.CollectibleNode>(
    LevelTemplates.CollectiblePiece,
    "No free collectibles in stack!!! Create new one.",
    "Some sprite in collectibles collection is not loadable!")
{
    public override float distanceToActivate => LevelBuilder.collectibleAD;

    protected override CollectibleNode Wrap(SceneObject piece) => new(piece);

    protected override xmlClassTemplate.Sprite? LookOf(CollectibleObjectNode record) => record.sprite;

    public sealed class CollectibleNode(SceneObject piece) : SpritePiece<CollectibleObjectNode>(piece)
    {
        public readonly CollectibleItem script = piece.Require<CollectibleItem>();
        public readonly ClipPlayer animator = piece.Require<ClipPlayer>();

        protected override void Dress(CollectibleObjectNode record)
        {
            Dress(record.position, record.sprite, record.collider);
            (script.itemType, script.amount) = (record.type, record.amount);
            // Set in both cases because the piece may have shown another pickup before: a player
            // left on could go on animating a pickup that has no clip.
            animator.Enabled = record.clipName is not null;
            if (animator.Enabled)
            {
                animator.Restart(record.clipName);
            }
        }
    }
}
