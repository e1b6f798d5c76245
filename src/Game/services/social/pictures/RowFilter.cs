/*
 * Restores one PNG row in place by adding to each byte a prediction from its restored neighbours,
 * so rows must be handed over from top to bottom.
 */
namespace Skidfray.Services.Social.Pictures;

/// <summary>Undoes the five filters with which a PNG row may be stored.</summary>
internal static class RowFilter
{
    /// <summary>Gives false for a filter that does not exist.</summary>
    public static bool Undo(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int pixelBytes)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // Neighbours are whole pixels apart, so red is predicted from red; left of the first
            // pixel counts as zero.
            int left = i >= pixelBytes ? row[i - pixelBytes] : 0;
            int up = above[i];
            int upLeft = i >= pixelBytes ? above[i - pixelBytes] : 0;
            int predicted = filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, upLeft),
                _ => -1,
            };
            if (predicted < 0)
            {
                return false;
            }

            // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
            row[i] = (byte)(row[i] + predicted);
        }

        return true;
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        var estimate = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upLeft));
        // Ties prefer left, then up. For left 10, up 20 and upLeft 12 the estimate is 18, so up is
        // nearest.
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
