/*
 * Collects the kit lines that Kit itself does not handle and turns them into one record. Pebbles
 * and layers pile up over all scripts in reading order, so the shared kit's come before the
 * world's own, and ToXml gives what has been read so far.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>Reads the lines of a kit that describe its ground and backdrop into the game's <c>WorldLook</c> record.</summary>
public sealed class WorldLookReader(Kit kit)
{
    private readonly List<string> pebbles = [];
    private readonly List<XElement> layers = [];

    public void Read(ScriptLine line)
    {
        switch (line.Verb)
        {
            case "pebbles":
                pebbles.AddRange(line.WordsFrom(1).Select(kit.Sprite));
                break;
            case "layer":
                // XElement runs through the children at once, so their words are ticked off before
                // Kit calls RejectUnread.
                layers.Add(new XElement(
                    "Layer",
                    RecordXml.Point("speed", line.Point(1)),
                    new XElement("pictures", line.Children.Select(ReadPicture))));
                break;
            default:
                throw line.Error($"'{line.Verb}' has no meaning in a kit.");
        }
    }

    /// <summary>
    /// May be called again: XElement copies a layer that already has a parent.
    /// </summary>
    public XElement ToXml() =>
        new(
            "WorldLook",
            new XElement("soil", kit.Sprite("soil")),
            new XElement("crust", kit.Sprite("crust")),
            RecordXml.Texts("pebbles", pebbles),
            new XElement("layers", layers));

    /// <summary>
    /// The picture's verb is its sprite name, resolved like any other in the kit.
    /// </summary>
    private XElement ReadPicture(ScriptLine line) =>
        new(
            "Picture",
            new XElement("sprite", kit.Sprite(line.Verb)),
            RecordXml.Point("position", line.Point("at", Vector2.Zero)),
            RecordXml.Point("scale", line.Point("scale", Vector2.One)));
}
