/*
 * Each late frame it sizes, places and fades its own box from the view's size, range and position.
 */
namespace Skidfray.Look.Pieces;

/// <summary>Shows which part of a scroll view's content is in sight, along its right or lower edge.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 8;
    private const float Shortest = 36;
    private const float ShownOpacity = 0.6f;

    public ScrollView View { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var area = View.Box.Rect.Grown(-Thickness / 2);
        var track = View.IsHorizontal ? View.Box.Width : View.Box.Height;
        // A track of 300 with a range of 300 gives 150.
        var length = MathF.Max(Shortest, track * track / (track + View.Range));
        // Position 0.5 centres the thumb; 0 and 1 put it at the ends. The shift lands on both
        // axes, and the one across the track is replaced below.
        var along = View.Box.Rect.Center + new Vector2((View.Position - 0.5f) * (track - length));
        Object.Require<Box>().Size = View.IsHorizontal ? new Vector2(length, Thickness) : new Vector2(Thickness, length);
        Object.LocalPosition = View.IsHorizontal ? along with { Y = area.Y } : along with { X = area.Right };
        Object.Opacity = View.Range > 0 ? ShownOpacity : 0;
    }
}
