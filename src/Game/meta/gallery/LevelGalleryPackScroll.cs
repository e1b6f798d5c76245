namespace Skidfray.Meta.Gallery;

/// <summary>A page of the gallery that a sideways swipe turns. One press turns it at most once.</summary>
public sealed class LevelGalleryPackScroll : Component, IDragListener
{
    private const float ShareOfScreen = 0.2f;

    private bool following;

    public delegate void DelOnScroll(bool left);

    /// <summary>True for a swipe to the right, which shows the world before.</summary>
    public event DelOnScroll OnNeedToScroll = delegate { };

    public void OnDrag(Drag drag)
    {
        following = drag.Phase switch
        {
            DragPhase.Began => true,
            DragPhase.Ended => false,
            _ => following,
        };
        var dx = drag.Position.X - drag.Origin.X;
        if (following && MathF.Abs(dx) > ShareOfScreen * Screen.Width)
        {
            following = false;
            OnNeedToScroll(dx > 0);
        }
    }
}
