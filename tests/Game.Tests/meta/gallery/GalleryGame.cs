using Skidfray.Meta.Fuel;
using Skidfray.Meta.Gallery;

namespace Skidfray.Tests.Meta.Gallery;

/// <summary>The gallery on a save arranged for a test, with a bare race to be sent to.</summary>
internal static class GalleryGame
{
    public static GameDriver Open(Action? arrange = null, bool tutorialDone = true, string scene = "Levels") =>
        new(scene, prepare: () =>
        {
            AddBareRace();

            // The daily bonus and the offer of a new save would cover the menu.
            (Progress.shop.NeedForDB, Progress.shop.NeedForLO) = (false, false);
            if (tutorialDone)
            {
                Prefs.SetInt(LevelGalleryTutorial.DoneKey, 1);
            }

            // The daily bonus and the offer would otherwise stand over the menu of a new save.
            (Progress.shop.NeedForDB, Progress.shop.NeedForLO) = (false, false);

            arrange?.Invoke();
        });

    public static void AddBareRace()
    {
        if (!Runtime.Current.Catalog.HasScene(SceneNames.Race))
        {
            Runtime.Current.Catalog.AddScene(SceneNames.Race, () => Camera.CreateMain(5, Brand.Night));
        }
    }

    /// <summary>Opens the first levels of a world, the first world's included.</summary>
    public static void OpenLevels(int pack, int upTo)
    {
        Progress.levels.Pack(pack).isOpen = true;
        for (var level = 1; level <= upTo; level++)
        {
            Progress.levels.Pack(pack).Level(level).isOpen = true;
        }
    }

    public static LevelGalleryCanvasView View => Stage.Find<LevelGalleryCanvasView>()!;

    public static CellContainer Cell(int pack, int level) =>
        Stage.FindAll<CellContainer>().Single(cell => cell.Pack == pack && cell.Level == level);

    public static CellContainerArena Arena(int pack) => Stage.FindAll<CellContainerArena>().Single(arena => arena.Pack == pack);

    public static int Fuel => GameEnergyLogic.GetEnergy;

    /// <summary>A last refill in the form the tank stores it.</summary>
    public static string Stamp(DateTime time) => time.ToString("dd.MM HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
}
