namespace Skidfray.Meta.Map;

/// <summary>The world map and the windows that the menu opens over itself.</summary>
public static class MapCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(WorldMapScreen.SceneName, WorldMapScreen.Build);
        MapTemplates.Register(catalog);
        Daily.DailyLayout.Register(catalog);
        Subscribe.SubscribeLayout.Register(catalog);
        Offer.LimitedOfferLayout.Register(catalog);
    }
}
