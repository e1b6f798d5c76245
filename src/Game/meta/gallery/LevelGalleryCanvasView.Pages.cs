namespace Skidfray.Meta.Gallery;

// The four worlds are pages of one strip; the strip is placed so that the active part of a page faces the player.
public sealed partial class LevelGalleryCanvasView
{
    public const float FirstWorldOffset = 2960;
    public const float LastLevelOffset = 2850;
    public const float EarlyLevelsOffset = 3900;
    public const float LateLevelsOffset = 3600;
    public const float RaisedBy = 300;

    public Box scrollView = null!;
    public Box[] packsTransforms = [];

    /// <summary>Where the strip stands, beyond the page itself, for a level of a world.</summary>
    public static Vector2 PageOffset(int pack, int level) => new(
        pack == 1 ? FirstWorldOffset
            : pack == GameConstants.WORLDS_COUNT && level == GameConstants.LEVELS_PER_WORLD ? LastLevelOffset
            : level < 5 ? EarlyLevelsOffset
            : LateLevelsOffset,
        RaisedBy);

    public override void SetActive(int pack, int level)
    {
        base.SetActive(pack, level);
        scrollView.AnchoredPosition = -packsTransforms[pack - 1].AnchoredPosition;
        scrollView.Object.LocalPosition += PageOffset(pack, level);
    }

    public override void ScrollToLeft()
    {
        if (!isAnimating)
        {
            base.ScrollToLeft();
        }
    }

    public override void ScrollToRight()
    {
        if (!isAnimating)
        {
            base.ScrollToRight();
        }
    }

    private void OnPageSwiped(bool left)
    {
        if (left)
        {
            ScrollToLeft();
        }
        else
        {
            ScrollToRight();
        }
    }

    private void SwipesOn(bool on)
    {
        foreach (var page in packsTransforms)
        {
            if (page.Object.Get<LevelGalleryPackScroll>() is { } swipes)
            {
                swipes.OnNeedToScroll -= OnPageSwiped;
                if (on)
                {
                    swipes.OnNeedToScroll += OnPageSwiped;
                }
            }
        }
    }
}
