namespace Skidfray.Meta.Gallery;

/// <summary>
/// A world's page: nine cells on a winding road and its arena at the end. The strip stands so that the part of a page at
/// (-offset, -300) faces the player, so the cells are laid out round that point.
/// </summary>
internal static class GalleryPages
{
    public const float PageSpacing = 5000;
    private const float RowY = 100;
    private const float Step = 186;
    private static readonly Vector2 SwipeArea = new(2800, 1000);
    private static readonly Vector2 SwipePivot = new(4700 / SwipeArea.X, 800 / SwipeArea.Y);

    // Worlds after the first stand 300 further left for their first levels than for their last, so their cells keep to the
    // middle of the two.
    public static Vector2 Stage(int pack) => -new Vector2(
        pack == 1 ? LevelGalleryCanvasView.FirstWorldOffset
            : (LevelGalleryCanvasView.EarlyLevelsOffset + LevelGalleryCanvasView.LateLevelsOffset) / 2,
        LevelGalleryCanvasView.RaisedBy);

    /// <summary>Where a level stands on its page's stage: 1 to 5 left to right above, 6 to 9 back below, the arena last.</summary>
    public static Vector2 Spot(int level) => level <= 5
        ? new Vector2((level - 3) * Step, RowY + 10)
        : new Vector2((8 - level) * Step, -RowY - 20);

    public static Box Page(int pack, LevelGalleryCanvasView view, List<CellContainer> cells, List<CellContainerArena> arenas)
    {
        // The page takes the swipes wherever its stage can be seen.
        var page = Ui.Group($"Page{pack}", SwipeArea.X, SwipeArea.Y).Pivoted(SwipePivot);
        page.Object.Add<LevelGalleryPackScroll>();
        var stage = Ui.Group("Stage").At(page, Stage(pack).X, Stage(pack).Y);
        var world = GalleryWorlds.Of(pack);
        GalleryRoad.Lay(stage, world.Road);
        for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
        {
            var cell = GalleryCells.Level(pack, level).At(stage, Spot(level).X, Spot(level).Y).PopIn(0.03f * level);
            cells.Add(cell);
        }

        arenas.Add(GalleryArenaCell.Build(pack, view).At(stage, Spot(GameConstants.ARENA_LEVEL).X, Spot(GameConstants.ARENA_LEVEL).Y));
        return page;
    }
}
