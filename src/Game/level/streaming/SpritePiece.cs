using Skidfray.Level.Records;

namespace Skidfray.Level.Streaming;

/// <summary>A blank scene object that takes on the place, look and shape of one record after another.</summary>
public abstract class SpritePiece<TRecord>(SceneObject piece) : ILiveNode<TRecord>
    where TRecord : class
{
    public readonly SpriteView sprite = piece.Require<SpriteView>();
    public readonly Colliders collider = piece.Require<Colliders>();

    public SceneObject gameObject => piece;

    /// <summary>The record that it shows, or showed last.</summary>
    public TRecord node { get; private set; } = null!;

    public void Show(TRecord record)
    {
        node = record;
        Dress(record);
        piece.SetActive(true);
    }

    public void Hide()
    {
        piece.SetActive(false);
        collider.Take(null);
    }

    public virtual TRecord ToRecord() => node;

    protected abstract void Dress(TRecord record);

    /// <summary>The place is local, so that a piece can also be part of a construction. The scale leaves the shape alone.</summary>
    protected void Dress(Vector3 place, xmlClassTemplate.Sprite? look, xmlClassTemplate.Collider? shape)
    {
        piece.LocalPosition = place.AsVector2();
        piece.LocalRotation = place.Z;
        collider.Take(shape);
        sprite.Sprite = SpriteCollections.Find(look);
        if (look is not null)
        {
            sprite.SortingLayer = look.sortingLayer ?? Drawable.DefaultSortingLayer;
            sprite.Order = look.sortingOrder;
            sprite.Size = sprite.Sprite?.SizeInUnits * look.scale;
            sprite.Tint = look.color;
        }
    }
}
