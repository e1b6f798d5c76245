using System.Numerics;
using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Levels;

/// <summary>The element shapes that the game's records are read from.</summary>
public static class RecordXml
{
    private const int Decimals = 3;

    public static XElement Number(string name, float value) => new(name, MathF.Round(value, Decimals) + 0f);

    public static XElement Point(string name, Vector2 point) => new(name, Number("x", point.X), Number("y", point.Y));

    /// <summary>A record's position: its third component is the rotation in degrees.</summary>
    public static XElement Position(Pose pose) =>
        new("position", Number("x", pose.Point.X), Number("y", pose.Point.Y), Number("z", pose.Angle));

    public static XElement Texts(string name, IEnumerable<string> texts) =>
        new(name, texts.Select(text => new XElement("string", text)));

    /// <summary>The x of a record that was given a <see cref="Position"/>.</summary>
    public static float XOf(XElement record) => (float)record.Element("position")!.Element("x")!;

    public static string Document(XElement root) => $"{new XDeclaration("1.0", "utf-8", null)}\n{root}\n";
}
