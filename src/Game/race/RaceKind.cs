/*
 * Selects a race's title and fuel cost through ActiveRace.Kind.
 */
namespace Skidfray.Race;

public enum RaceKind
{
    Level,
    Arena,
    Mission,
}
