/*
 * Puts the gallery together and wires its parts to one LevelGalleryCanvasView. Build makes the
 * view first, since nearly everything after it either reads the view or stores controls in it. The
 * pages fill the shared lists of cells and arenas, from which the friends, the arena briefing and
 * the tutorial are then wired. The bars come before the last two because these need the fuel label
 * that GalleryBars.Top creates.
 */
using Skidfray.Meta.Videos;
using Skidfray.Services.Host;
using Skidfray.Services.Social.Map;

namespace Skidfray.Meta.Gallery;

/// <summary>The level gallery: the shown world's scenery, the strip of four pages, the bars, and the windows over them.</summary>
public static class GalleryScene
{
    public static void Build()
    {
        var bridge = Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Ui.Screen("Levels");
        var view = screen.Object.Add<LevelGalleryCanvasView>();

        var backdrop = screen.Object.Add<GalleryBackdrop>(shown => shown.View = view);
        for (var pack = 1; pack <= GameConstants.WORLDS_COUNT; pack++)
        {
            // Added in world order, because GalleryBackdrop shows the entry at activePack - 1.
            backdrop.Worlds.Add(Ui.Backdrop(GalleryWorlds.Of(pack).Backdrop).At(screen).Object);
        }

        var strip = Ui.Group("Pages").At(screen);
        List<CellContainer> cells = [];
        List<CellContainerArena> arenas = [];
        view.scrollView = strip;
        // Making the pages also fills cells and arenas. The collection expression runs the query
        // at once, so both lists are complete before the next statement reads them. Pages stand
        // 5000 apart, the first at 0 and the second at 5000.
        view.packsTransforms = [.. Enumerable.Range(1, GameConstants.WORLDS_COUNT)
            .Select(pack => GalleryPages.Page(pack, view, cells, arenas).At(strip, (pack - 1) * GalleryPages.PageSpacing))];
        FacebookFriendsLevelLogic.AttachTo(screen.Object, [.. cells.Select(cell => cell.FacebookFriendContainer)]);

        GalleryBars.Top(screen, view, bridge);
        GalleryBars.Bottom(screen, view);
        GalleryMissionsLayout.Button(screen, view);
        Videos(screen);
        DeveloperControls.Build(screen, view);
        GalleryMissionsLayout.LockWindow(view);
        GalleryMissionsLayout.Briefing(view);
        Briefing(view, cells, arenas);
        // The first cell is level 1 of world 1, as pages and levels are built in rising order.
        GalleryTutorialLayout.Build(cells[0], view.txtEnergy, [.. arenas.SelectMany(arena => arena.animHideShowParticks)]);
    }

    /// <summary>
    /// Gives the arenas one briefing window between them, together with the same lists of cells and
    /// arenas.
    /// </summary>
    private static void Briefing(LevelGalleryCanvasView view, List<CellContainer> cells, List<CellContainerArena> arenas)
    {
        var window = ArenaBriefingLayout.Build(view.txtEnergy, out var close, out var go, out var parts);
        // Collected into a list before the loop, since the loop replaces the very lists this
        // reads. Afterwards each arena holds the gates of all the worlds, not just its own.
        var gates = arenas.SelectMany(arena => arena.animHideShowParticks).ToList();
        foreach (var arena in arenas)
        {
            (arena.brifing, arena.btnCloseBrifing, arena.fakeButton, arena.fills) = (window.Root, close, go, parts);
            (arena.CCA, arena.CC, arena.txtEnergy, arena.animHideShowParticks) = (arenas, cells, view.txtEnergy, gates);
        }
    }

    /// <summary>
    /// The buttons get no action here; they go to the component together with the captions for
    /// their timers.
    /// </summary>
    private static void Videos(Box screen)
    {
        var fuel = Ui.RoundButton("VideoFuel", Icon.Video, null, Hue.Green, 34).At(screen, Anchor.BottomRight, -266, 88);
        var rubies = Ui.RoundButton("VideoRubies", Icon.Video, null, Hue.Red, 34).At(screen, Anchor.BottomRight, -164, 88);
        var fuelText = Ui.Caption("", 20).At(fuel, Anchor.Bottom, 0, -22);
        var rubyText = Ui.Caption("", 20).At(rubies, Anchor.Bottom, 0, -22);
        Ui.Image(Icon.Fuel, 30).At(fuel, Anchor.TopRight, 0, 0);
        Ui.Image(Icon.Ruby, 30).At(rubies, Anchor.TopRight, 0, 0);
        screen.Object.Add<VideoButtonsRubyAndFuelInLevels>(videos =>
            (videos._btnFuel, videos._btnRuby, videos.FuelTimer, videos.RubyTimer) = (fuel, rubies, fuelText, rubyText));
    }
}
