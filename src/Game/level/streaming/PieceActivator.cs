/*
 * Streams records that are shown by pooled sprite pieces. CreateStack supplies the pool and the
 * object to follow, and must run before the first frame after Restart, because SpawnObject pops
 * from that pool. Subclasses say how to wrap a piece and which sprite a record means.
 */
using Skidfray.Level.Records;

namespace Skidfray.Level.Streaming;

/// <summary>Streams a list whose records are shown by dressing blank pieces.</summary>
public abstract class PieceActivator<TRecord, TPiece>(string templateName, string growthWarning, string badSpriteError)
    : StreamingActivator<TRecord, TPiece>
    where TRecord : class, IPlacedNode
    where TPiece : SpritePiece<TRecord>
{
    private PieceStack<TPiece> pieces = null!;

    public void CreateStack(SceneObject follower, int stackLength)
    {
        followTransform = follower;
        pieces = new PieceStack<TPiece>(templateName, Object, stackLength, Wrap, growthWarning);
    }

    /// <summary>
    /// Filtering keeps the order, so the records must already ascend in x. Pieces appear with the
    /// next frame, not here.
    /// </summary>
    public virtual void Restart(List<TRecord> records) => Refill(records.FindAll(CanBeShown));

    protected abstract TPiece Wrap(SceneObject piece);

    protected abstract xmlClassTemplate.Sprite? LookOf(TRecord record);

    protected override float LeftEndOf(TRecord record) => record.X;

    protected override TPiece SpawnObject(TRecord record)
    {
        var piece = pieces.Pop();
        piece.Show(record);
        return piece;
    }

    protected override void RemoveObject(TPiece piece)
    {
        piece.Hide();
        pieces.Push(piece);
    }

    /// <summary>
    /// A record without a loadable sprite is dropped before it reaches the stacks, with one error
    /// logged for each.
    /// </summary>
    private bool CanBeShown(TRecord record)
    {
        var hasSprite = SpriteCollections.Find(LookOf(record)) is not null;
        if (!hasSprite)
        {
            Log.Error(badSpriteError);
        }

        return hasSprite;
    }
}
