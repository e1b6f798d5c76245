using System.Numerics;
using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>
/// One ground segment. Its inner control points lie at thirds of its length, which makes its height a plain cubic of x.
/// </summary>
/// <param name="IsGap">Only the line from one rim of a pit to the other; the game gets no ground for it.</param>
public sealed record Curve(Vector2 Start, Vector2 Span, float StartSlope, float EndSlope, bool IsGap = false)
{
    private const float ElementLength = 1.25f;

    /// <summary>More than the widest view is high, so that the bottom of the soil never shows.</summary>
    private const float SoilDepth = 48;

    public Vector2 End => Start + Span;

    private Vector2 P2 => new Vector2(1, StartSlope) * Span.X / 3;

    private Vector2 P3 => Span - new Vector2(1, EndSlope) * Span.X / 3;

    public Pose PoseAt(float x)
    {
        var t = (x - Start.X) / Span.X;
        var u = 1 - t;
        var height = 3 * u * u * t * P2.Y + 3 * u * t * t * P3.Y + t * t * t * Span.Y;
        var rise = 3 * u * u * P2.Y + 6 * u * t * (P3.Y - P2.Y) + 3 * t * t * (Span.Y - P3.Y);
        return new(new(x, Start.Y + height), float.RadiansToDegrees(MathF.Atan2(rise, Span.X)));
    }

    public XElement ToXml() =>
        new(
            "GroundObjectNode",
            RecordXml.Point("P2", P2),
            RecordXml.Point("P3", P3),
            RecordXml.Point("P4", Span),
            new XElement("elementNumber", (int)MathF.Ceiling(Span.X / ElementLength)),
            RecordXml.Number("segmentHeight", SoilDepth),
            RecordXml.Point("position", Start));
}
