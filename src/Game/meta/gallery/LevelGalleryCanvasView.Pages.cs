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

    /// <summary>
    /// True while the strip stands at the end of the road, where the last world's earlier cells lie off the screen to the
    /// left.
    /// </summary>
    public bool AtRoadsEnd => PageOffset(activePack, activeLevel).X == LastLevelOffset;

    /// <summary>From the end of the road the way left first goes back along it, so that every cell can be reached.</summary>
    public override void ScrollToLeft()
    {
        if (isAnimating)
        {
            return;
        }

        if (AtRoadsEnd)
        {
            SetActive(activePack, GameConstants.LEVELS_PER_WORLD - 1);
        }
        else
        {
            base.ScrollToLeft();
        }
    }

    /// <summary>Paging into the last world shows its whole road; only the car standing at its end opens there.</summary>
    public override void ScrollToRight()
    {
        if (isAnimating)
        {
            return;
        }

        var pack = activePack;
        base.ScrollToRight();
        if (activePack != pack && AtRoadsEnd)
        {
            SetActive(activePack, GameConstants.LEVELS_PER_WORLD - 1);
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
