/*
 * Streams static pictures through the pooled pieces of PieceActivator, adding only the template,
 * the messages, the reach and the way a record dresses its piece.
 */
using Skidfray.Level.Records;

namespace Skidfray.Level.Streaming;

public sealed class StaticObjectsActivator() : PieceActivator<StaticObjectNode, StaticObjectsActivator.StaticNode>(
    LevelTemplates.DecorPiece,
    "No free static in stack!!! Create new one",
    "Some sprite in static/decor collection is not loadable!")
{
    public override float distanceToActivate => LevelBuilder.staticAD;

    protected override StaticNode Wrap(SceneObject piece) => new(piece);

    protected override xmlClassTemplate.Sprite? LookOf(StaticObjectNode record) => record.sprite;

    public sealed class StaticNode(SceneObject piece) : SpritePiece<StaticObjectNode>(piece)
    {
        /// <summary>
        /// Only records of type StaticObject keep their collider. For other types null replaces
        /// whatever shape the piece had.
        /// </summary>
        protected override void Dress(StaticObjectNode record) =>
            Dress(record.position, record.sprite, record.type == ObjectType.Type.StaticObject ? record.collider : null);
    }
}
