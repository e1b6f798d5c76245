namespace Skidfray.Meta.Fortune;

internal static class FortuneCatalog
{
    public static void Register(Catalog catalog)
    {
    }
}
