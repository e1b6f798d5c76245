using System.Numerics;
using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>A world's sprite collection. It is built together with the world's levels, so their ids always agree.</summary>
public sealed class SpriteList(string collection)
{
    private readonly List<string> names = [];

    public string Collection => collection;

    /// <summary>The "sprite" element of a record.</summary>
    public XElement Use(string name, DrawOrder order, Vector2 scale, Vector4? tint = null)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }

        return new XElement(
            "sprite",
            new XElement("collection", collection),
            new XElement("id", names.IndexOf(name)),
            new XElement("sortingLayer", "Default"),
            new XElement("sortingOrder", (int)order),
            RecordXml.Point("scale", scale),
            tint is { } color ? new XElement("color", "rgba".Select((part, i) => RecordXml.Number($"{part}", color[i]))) : null);
    }

    public XElement ToXml() => new("SpriteCollection", RecordXml.Texts("sprites", names));
}
