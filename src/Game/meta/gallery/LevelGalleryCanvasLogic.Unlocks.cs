namespace Skidfray.Meta.Gallery;

// Opening levels by hand, for the developer's controls.
public partial class LevelGalleryCanvasLogic
{
    /// <summary>The open levels of a world before its first closed one.</summary>
    public static int GetLastAvailableLevelInPack(int pack) => Enumerable.Range(1, GameConstants.LEVELS_PER_WORLD)
        .TakeWhile(level => Progress.levels.Pack(pack).Level(level).isOpen).Count();

    /// <summary>Opens one more level of the shown world, or the first of the next once it is all open.</summary>
    public void OpenNextLevel()
    {
        int next = GetLastAvailableLevelInPack(activePack) + 1;
        if (next > GameConstants.LEVELS_PER_WORLD && activePack < GameConstants.WORLDS_COUNT)
        {
            (activePack, next) = (activePack + 1, 1);
        }

        var world = Progress.levels.Pack(activePack);
        if (!world.Level(1).isOpen)
        {
            (world.isOpen, world.Level(1).isOpen, world.Level(1).lgChainDropped) = (true, true, true);
        }
        else if (next <= GameConstants.LEVELS_PER_WORLD)
        {
            world.Level(next).isOpen = true;
        }

        Audio.PlayAsync(GallerySounds.Opened);
        UpdateCells();
    }

    /// <summary>Opens the next closed world with all its levels; one that had none closed passes on to the one after.</summary>
    public void OpenLocation()
    {
        var pack = activePack;
        while (pack <= GameConstants.WORLDS_COUNT && Progress.levels.Pack(pack).isOpen)
        {
            pack++;
        }

        for (; pack <= GameConstants.WORLDS_COUNT; pack++)
        {
            var world = Progress.levels.Pack(pack);
            var levels = Enumerable.Range(1, GameConstants.LEVELS_PER_WORLD).Select(world.Level).ToList();
            bool hadClosed = levels.Exists(level => !level.isOpen);
            world.isOpen = true;
            levels.ForEach(level => level.isOpen = true);
            if (hadClosed)
            {
                break;
            }
        }

        Audio.PlayAsync(GallerySounds.Opened);
        UpdateCells();
    }

    /// <summary>Unlocks the cells whose levels have been opened meanwhile, the arenas among them.</summary>
    public void UpdateCells()
    {
        foreach (var cell in allCells.Where(cell => cell.state == CellContainer.State.Closed && cell.IsOpen))
        {
            cell.SetState(CellContainer.State.Available, cell.BoxesCollected, false);
        }

        Stage.FindAll<CellContainerArena>().ForEach(arena => arena.ShowOpenOrClosed());
        OnCellsUpdated();
    }

    /// <summary>What else depends on the open levels, as the missions do.</summary>
    protected virtual void OnCellsUpdated()
    {
    }
}
