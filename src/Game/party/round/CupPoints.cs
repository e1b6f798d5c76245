using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>How the places of a match become cup points. A colour that won keeps its 3.</summary>
public static class CupPoints
{
    /// <summary>
    /// By the order of going out. With four in play the first three out get 0, 1 and 2. Two humans alone only write the first out
    /// of them; three humans write their first out 0 and their second out 2.
    /// </summary>
    public static void ByElimination(IReadOnlyList<string> names, Seating seating, bool[] winners)
    {
        if (seating.IsFull)
        {
            for (var place = 0; place < 3; place++)
            {
                Write(names, place, place, Seat.Count, winners);
            }
        }

        if (seating.Humans == 2)
        {
            Write(names, 0, 0, 2, winners);
        }

        if (seating.Humans == 3)
        {
            Write(names, 0, 0, 3, winners);
            Write(names, 1, 2, 3, winners);
        }
    }

    /// <summary>By the order of finishing: 3, 2, 1, 0 with four in play; two humans alone 3 and 0; three 3, 2 and 0.</summary>
    public static void ByFinish(IReadOnlyList<string> names, Seating seating, bool[] winners)
    {
        int[] points = seating.IsFull ? [3, 2, 1, 0] : seating.Humans == 2 ? [3, 0] : [3, 2, 0];
        var colours = seating.IsFull ? Seat.Count : seating.Humans;
        for (var place = 0; place < points.Length; place++)
        {
            Write(names, place, points[place], colours, winners);
        }
    }

    // Only the first `colours` colours are matched, so a missing place or a colour outside the match writes nothing.
    private static void Write(IReadOnlyList<string> names, int place, int points, int colours, bool[] winners)
    {
        if (place >= names.Count)
        {
            return;
        }

        var seat = Seat.Of(names[place]);
        if (seat >= 0 && seat < colours && !winners[seat])
        {
            CupKeys.SetNewCount(seat, points);
        }
    }
}
