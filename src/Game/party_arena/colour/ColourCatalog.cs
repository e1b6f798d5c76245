/*
 * Registers the colour game's scene, passing ColourArena.Build as its builder.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Colour;

public static class ColourCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Color, ColourArena.Build);
}
