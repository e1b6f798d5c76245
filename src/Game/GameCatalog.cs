namespace Skidfray;

/// <summary>Every scene and template of the three games. Each feature registers its own.</summary>
public static class GameCatalog
{
    public const string StartScene = "Start";

    public static Catalog Create()
    {
        var catalog = new Catalog { SortingLayers = ["Backdrop", Drawable.DefaultSortingLayer, "sd", "Particles", "GUI"] };
        ShellCatalog.Register(catalog);
        catalog.AddScene(Look.Sampler.SamplerScene.Name, Look.Sampler.SamplerScene.Build);
        Vehicles.CombatTemplates.Register(catalog);
        Vehicles.Player.Templates.PlayerCarTemplates.Register(catalog);
        Vehicles.Gadgets.GadgetTemplates.Register(catalog);
        Level.LevelTemplates.Register(catalog);
        Party.PartyCatalog.Register(catalog);
        return catalog;
    }
}
