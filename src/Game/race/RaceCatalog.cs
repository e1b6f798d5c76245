using Skidfray.Race.Hud;
using Skidfray.Race.Loading;
using Skidfray.Race.Windows;

namespace Skidfray.Race;

/// <summary>The scenes of a race and the offers that its game-over moment may open.</summary>
public static class RaceCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Race, RaceScene.Build);
        catalog.AddScene(GuiLayout.SceneName, GuiLayout.Build);
        catalog.AddTemplate(CANT_PASS_A_LEVEL_script2.TemplateName, OfferLayouts.CantPass);
        catalog.AddTemplate(Never_giveup_window.TemplateName, OfferLayouts.NeverGiveUp);
    }
}
