/*
 * Lists the courses as data: a scene name, a world, a sky colour and the RunChunks pieces in
 * running order. RunCatalog registers a scene for each entry, and RunArena joins the pieces into
 * one grid when that scene is built.
 */
using static Skidfray.Party.Run.RunChunks;

namespace Skidfray.Party.Run;

/// <summary>The four courses of the run: a gentle desert, an icy one, one under a volcano and a night forest.</summary>
internal static class RunCourses
{
    /// <summary>
    /// A piece may repeat, as Hole does in the first course, but its 12 rows must be equally wide,
    /// or the columns after it slip out of line.
    /// </summary>
    public static readonly RunCourse[] All =
    [
        new(
            PartyGames.RunMaps[0], "worlds/egypt", Color.Hex(0x3A9BE6),
            Start, Mounds, Open, Hole, SpikesFloor, Pads, SawLow, Crates, Bumps, Hole, SpikesCeiling, CratesHigh, SawHigh, Open,
            CrateBridge, Holes, Ledge, Runway),
        new(
            PartyGames.RunMaps[1], "worlds/antarctica", Color.Hex(0x1D3A8A),
            Start, Mounds, Bumps, SawHigh, Holes, Steps, SawMiddle, Pads, Spikes, CrateBridge, SawPair, Hole, CratesHigh, Ledge, Crates,
            Runway),
        new(
            PartyGames.RunMaps[2], "worlds/pompei", Color.Hex(0x5A2A62),
            Start, Mounds, SpikesCeiling, SawLow, Holes, CrateBridge, Pads, SawPair, Steps, Ledge, Bumps, Hole, SawMiddle, Spikes,
            CratesHigh, Runway),
        new(
            PartyGames.RunMaps[3], "worlds/transilvania", Color.Hex(0x1A1444),
            Start, Mounds, Hole, Crates, SawPair, Steps, Pads, CrateBridge, Spikes, Holes, SawHigh, SawLow, Bumps, Ledge, SpikesFloor,
            SawMiddle, Runway),
    ];
}
