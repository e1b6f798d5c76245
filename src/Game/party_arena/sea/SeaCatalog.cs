/*
 * Registers the battle's scene and one ship template per seat, under the names by which SeaArena
 * fetches them.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Sea;

public static class SeaCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(PartyGames.SeaBattle, SeaArena.Build);
        for (var seat = 0; seat < Party.Seats.Seat.Count; seat++)
        {
            // A copy for each pass, since the lambdas would otherwise share the loop's one
            // variable and see its final value.
            var colour = seat;
            catalog.AddTemplate(SeaShips.ShipNames[colour], () => SeaShips.Ship(colour));
        }
    }
}
