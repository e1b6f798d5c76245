/*
 * Registers the builders under the names by which the rest of the code asks for them, so GUI_shop
 * can make the garage without knowing its layout classes. It must run before any of these
 * templates is requested.
 */
using Skidfray.Meta.Buy;

namespace Skidfray.Meta.Garage;

/// <summary>The garage, the buy window, the wheel of fortune and their developer scenes.</summary>
public static class GarageCatalog
{
    public const string BuyWindowScene = "ShopCanvasWindow";
    public const string TestScene = "GarageTest";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(GUI_shop.LoadingTemplate, GarageLoadLayout.Build);
        catalog.AddTemplate(GUI_shop.GarageTemplate, GarageLayout.Build);
        catalog.AddTemplate(ShopWindowView.TemplateName, BuyWindowLayout.Build);
        // The scene looks its template up by name only when it is opened.
        catalog.AddScene(BuyWindowScene, () => Template.Named(ShopWindowView.TemplateName).Make());
        catalog.AddScene(TestScene, GarageTestScene.Build);
        Fortune.FortuneCatalog.Register(catalog);
    }
}
