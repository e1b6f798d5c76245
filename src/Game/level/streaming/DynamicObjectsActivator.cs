/*
 * Gathers obstacle records from the right-hand stack in a waiting list and brings them to life as
 * a group. TakeFromRight collects the records up to the edge, then releases the group when no
 * close neighbour follows or when its first member gets too near the camera. Each record dresses a
 * DynamicNode, whose ToRecord later writes the obstacle's state back into that same record.
 */
using Skidfray.Level.Records;
using Skidfray.Level.Shadows;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Level.Streaming;

/// <summary>Streams the obstacles. Neighbours come to life together, so that a stack does not fall before it is complete.</summary>
public sealed class DynamicObjectsActivator() : PieceActivator<DynamicObjectNode, DynamicObjectsActivator.DynamicNode>(
    LevelTemplates.DynamicPiece,
    "No free dynamics in stack!!! Create new one.",
    "Some sprite in dynamics collection is not loadable!")
{
    /// <summary>The share of the activation distance at which records stop waiting for further neighbours.</summary>
    private const float LatestFlush = 0.7f;

    private readonly List<DynamicObjectNode> waitingList = [];

    public override float distanceToActivate => LevelBuilder.dynamicAD;

    public override void Restart(List<DynamicObjectNode> records)
    {
        // Records still waiting belong to the previous attempt and would otherwise come to life
        // among the new ones.
        waitingList.Clear();
        base.Restart(records);
    }

    protected override DynamicNode Wrap(SceneObject piece) => new(piece);

    protected override xmlClassTemplate.Sprite? LookOf(DynamicObjectNode record) => record.sprite;

    protected override void TakeFromRight(float edge)
    {
        while (rStack.TryPeek(out var record) && record.X <= edge)
        {
            waitingList.Add(rStack.Pop());
        }

        if (waitingList.Count == 0)
        {
            return;
        }

        // A neighbour is a record within one activation distance of the last one waiting. With a
        // distance of 20 and the last at x 100, a next record at 115 keeps the group waiting,
        // while one at 125 completes it.
        var isComplete = !rStack.TryPeek(out var next) || next.X > waitingList[^1].X + distanceToActivate;
        // With a distance of 20, the group is released regardless once its first record is less
        // than 14 ahead of the camera, so a long unbroken row cannot hold it back.
        if (isComplete || waitingList[0].X < CameraX + (LatestFlush * distanceToActivate))
        {
            waitingList.ForEach(BringToLife);
            waitingList.Clear();
        }
    }

    public sealed class DynamicNode(SceneObject piece) : SpritePiece<DynamicObjectNode>(piece)
    {
        public readonly Body rigidBody = piece.Require<Body>();
        public readonly ObjectActor objectActor = piece.Require<ObjectActor>();
        public readonly Shadow shadow = piece.Require<Shadow>();

        /// <summary>An obstacle comes back where, how and as damaged as it was left.</summary>
        public override DynamicObjectNode ToRecord()
        {
            node.position = new Vector3(gameObject.Position, gameObject.Rotation);
            node.health = objectActor.Health;
            return node;
        }

        protected override void Dress(DynamicObjectNode record)
        {
            Dress(record.position, record.sprite, record.collider);
            shadow.Set(record.shadowSize, record.shadowType);
            rigidBody.Kind = record.rigidBodyMass == 0 ? BodyKind.Kinematic : BodyKind.Dynamic;
            // A kinematic body keeps whatever mass it had; the next record with a mass above 0
            // overwrites it.
            if (record.rigidBodyMass > 0)
            {
                rigidBody.Mass = record.rigidBodyMass;
            }

            objectActor.Health = record.health;
            objectActor.scrapsDynamicObject = record.scrapList;
            (objectActor.shadowType, objectActor.shadowSize) = (record.shadowType, record.shadowSize);
            (objectActor.CollisionSound, objectActor.CrashSound) = (record.snd_collision, record.snd_crash);
            objectActor.Enabled = record.health > 0;
        }
    }
}
