namespace Skidfray.Meta.Map;

public sealed partial class LevelGalleryModel
{
    /// <summary>Sets every icon from the saved progress. A level's chains fall only on the first showing after it opened.</summary>
    public void OpenLevels()
    {
        for (var pack = 1; pack <= PACK_COUNT; pack++)
        {
            for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
            {
                var record = Progress.levels.Pack(pack).Level(level);
                var shownBefore = record.lgChainDropped;
                record.lgChainDropped = record.isOpen;
                View.SetLevel(pack, level, record.isOpen, animate: !shownBefore, record.TicketCount);
            }
        }

        Progress.Save(Progress.SaveType.Levels);
    }

    /// <summary>Opens the next closed level of the page shown; on a page that is all open, nothing.</summary>
    public void OpenNext()
    {
        var world = Progress.levels.Pack(activePack);
        var level = world.Level(1).isOpen ? GetLastAvailableLevelInPack(activePack) + 1 : 1;
        if (level <= GameConstants.LEVELS_PER_WORLD)
        {
            Open(activePack, level);
            Progress.Save(Progress.SaveType.Levels);
            Audio.Play("shop_purchase");
        }
    }

    public void OpenLocation()
    {
        Progress.levels.Pack(activePack).isOpen = true;
        for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
        {
            if (!Progress.levels.Pack(activePack).Level(level).isOpen)
            {
                Open(activePack, level);
            }
        }

        Progress.Save(Progress.SaveType.Levels);
        Audio.Play("shop_purchase");
    }

    public int GetLastAvailableLevelInPack(int pack)
    {
        for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
        {
            if (!Progress.levels.Pack(pack).Level(level).isOpen)
            {
                return level - 1;
            }
        }

        return GameConstants.LEVELS_PER_WORLD;
    }

    public int GetLastAvailablePack()
    {
        for (var pack = 2; pack <= PACK_COUNT; pack++)
        {
            if (!Progress.levels.Pack(pack).isOpen)
            {
                return pack - 1;
            }
        }

        return PACK_COUNT;
    }

    // After an arena or a mission the active level may be one that the map has no icon for.
    private int MarkerLevel(int pack)
    {
        var level = (int)Progress.levels.active_level;
        return level is >= 1 and <= GameConstants.LEVELS_PER_WORLD ? level : Math.Max(GetLastAvailableLevelInPack(pack), 1);
    }

    private void Open(int pack, int level)
    {
        var record = Progress.levels.Pack(pack).Level(level);
        record.isOpen = record.lgChainDropped = true;
        View.SetLevel(pack, level, isOpened: true, animate: true, record.TicketCount);
    }
}
