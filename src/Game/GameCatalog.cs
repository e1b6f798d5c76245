namespace Skidfray;

/// <summary>Every scene and template of the three games. Each feature registers its own.</summary>
public static class GameCatalog
{
    public const string StartScene = "Start";

    // Every game is made from this catalog, and the boot's read-ahead is here too, so the game's records are known before any is read.
    static GameCatalog() => JsonFormat.Know(Shell.Tuning.GameRecords.Default);

    /// <summary>
    /// The content pictures that the start scene draws in its first frames, which a window can begin to load before the game
    /// has booted. A test keeps it the same as what the scene draws.
    /// </summary>
    public static readonly IReadOnlyList<string> StartPictures = ["art/brand-start-0.png", "art/brand-title-0.png", "art/ui-start-0.png"];

    /// <summary>
    /// Reads ahead the content that the boot parses before the first scene, which a window can begin before the game has
    /// booted: the prices, which the boot reads as it checks the save.
    /// </summary>
    public static void ReadAhead(ContentLibrary content) => _ = Party.Driving.Home.GaragePrices.ReadAhead(content);

    /// <summary>Whether a scene opened by name plays on a scratch save, unless a data folder is named.</summary>
    public static bool PlaysOnScratchSave(string scene) =>
        scene == Devtools.Scenes.DeveloperScenes.Name || scene == Party.Driving.Menus.MenuScenes.OlderMenu
        || Devtools.Scenes.DeveloperScenes.All.Contains(scene);

    public static Catalog Create()
    {
        var catalog = Empty();
        Register(catalog);
        return catalog;
    }

    /// <summary>A catalog with the games' sorting layers and as yet nothing in it, for <see cref="Register"/>.</summary>
    public static Catalog Empty() => new() { SortingLayers = ["Backdrop", Drawable.DefaultSortingLayer, "sd", "Particles", "GUI"] };

    /// <summary>Adds every scene and template. It reads no running game, so it may run beside a game that reads no catalog yet.</summary>
    public static void Register(Catalog catalog)
    {
        ShellCatalog.Register(catalog);
        catalog.AddScene(Look.Sampler.SamplerScene.Name, Look.Sampler.SamplerScene.Build);
        Vehicles.CombatTemplates.Register(catalog);
        Vehicles.Player.Templates.PlayerCarTemplates.Register(catalog);
        Vehicles.Gadgets.GadgetTemplates.Register(catalog);
        Level.LevelTemplates.Register(catalog);
        Meta.Map.MapCatalog.Register(catalog);
        Devtools.DevtoolsCatalog.Register(catalog);
        Meta.Menu.BetweenRacesCatalog.Register(catalog);
        Meta.Garage.GarageCatalog.Register(catalog);
        Services.ServicesCatalog.Register(catalog);
        Race.RaceCatalog.Register(catalog);
        Party.Driving.DrivingCatalog.Register(catalog);
        Party.PartyCatalog.Register(catalog);
        PartyArena.Sumo.SumoCatalog.Register(catalog);
        PartyArena.Chicken.ChickenCatalog.Register(catalog);
        PartyArena.Bank.BankCatalog.Register(catalog);
        PartyArena.Colour.ColourCatalog.Register(catalog);
        PartyArena.Soccer.SoccerCatalog.Register(catalog);
        PartyArena.Bomb.BombCatalog.Register(catalog);
        PartyArena.BoxGame.BoxCatalog.Register(catalog);
        PartyArena.Sea.SeaCatalog.Register(catalog);
        Party.Bumper.BumperCatalog.Register(catalog);
        Party.Run.RunCatalog.Register(catalog);
        PartyArena.Ninja.NinjaCatalog.Register(catalog);
        PartyArena.Ghost.GhostCatalog.Register(catalog);
    }
}
