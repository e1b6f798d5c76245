using Skidfray.Party.Seats;

namespace Skidfray.Party.Bumper;

/// <summary>
/// Where things are on the rink. It is a square with a goal on each side and a cannon on each cut-off corner. Red keeps the
/// top goal, Blue the right, Yellow the bottom and Green the left: each goal lies next to its seat's corner of the screen.
/// </summary>
public static class BumperRink
{
    /// <summary>From the middle to each goal line.</summary>
    public const float HalfSize = 7;

    /// <summary>How much of each side the corner blocks take.</summary>
    public const float CornerCut = 2.3f;

    /// <summary>From a goal line to the net behind it.</summary>
    public const float PocketDepth = 1.6f;

    /// <summary>From the middle to the line that a car slides along.</summary>
    public const float Lane = HalfSize - 0.95f;

    public const float CarRadius = 0.9f;

    /// <summary>How far a car slides either way from the middle of its side, stopping short of the corners.</summary>
    public const float Travel = (2 * HalfSize) - CornerCut - Lane - (CarRadius * 1.42f);

    /// <summary>Half the width of a goal's mouth.</summary>
    public const float MouthHalf = HalfSize - CornerCut;

    /// <summary>The goal lines in the order the round keeps them: clockwise from the top.</summary>
    public static readonly int[] LineOrder = [Seat.Red, Seat.Blue, Seat.Yellow, Seat.Green];

    /// <summary>The way from the middle out through a seat's goal, in degrees.</summary>
    public static float Outward(int seat) => seat switch
    {
        Seat.Red => 90,
        Seat.Blue => 0,
        Seat.Green => 180,
        _ => 270,
    };

    /// <summary>A seat's goal is drawn as the top one, turned round to its side.</summary>
    public static float SideTurn(int seat) => Outward(seat) - 90;

    public static Vector2 Out(int seat) => Angles.Direction(Outward(seat));

    /// <summary>The top and bottom cars slide along x, the side ones along y.</summary>
    public static bool SlidesAlongX(int seat) => seat is Seat.Red or Seat.Yellow;

    /// <summary>A car sits in the middle of its lane, facing the middle of the rink.</summary>
    public static Vector2 CarStart(int seat) => Out(seat) * Lane;

    /// <summary>The two ends of a car's lane, the lower one first.</summary>
    public static (Vector2 Min, Vector2 Max) TravelEnds(int seat)
    {
        var along = SlidesAlongX(seat) ? Vector2.UnitX : Vector2.UnitY;
        return (CarStart(seat) - (along * Travel), CarStart(seat) + (along * Travel));
    }

    /// <summary>The corner points, clockwise from the top right; each corner is drawn as the top right one, turned.</summary>
    public static readonly (Vector2 At, float Turn)[] Corners =
    [
        (new(HalfSize, HalfSize), 0), (new(HalfSize, -HalfSize), -90), (new(-HalfSize, -HalfSize), 180), (new(-HalfSize, HalfSize), 90),
    ];
}
