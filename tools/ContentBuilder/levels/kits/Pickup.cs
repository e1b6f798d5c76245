/*
 * Reads a collectible from a kit line and writes it as a record at a given point. One radius sets
 * both the scale of the glow and the size of the collider, so the two change together.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>Something to collect. The game picks its look by its kind; the record's own sprite is the glow behind that.</summary>
public sealed record Pickup(string Kind, int Amount, float Radius, Vector4 Glow, string? Clip)
{
    public const string TicketKind = "Ticket";
    private const string GlowSprite = "level/pieces/glow";

    public static Pickup Read(ScriptLine line)
    {
        var glow = line.Find("glow") ?? throw line.Error("A pickup needs 'glow RED GREEN BLUE ALPHA'.");
        // Find gives the place of the first value, so red, green, blue and alpha must follow
        // "glow" in that order; a missing one is an error.
        return new(
            line.Word("kind") ?? throw line.Error("A pickup needs a 'kind'."),
            (int)line.Number("amount", 1),
            line.Number("radius", 1),
            new(line.Number(glow), line.Number(glow + 1), line.Number(glow + 2), line.Number(glow + 3)),
            line.Word("clip"));
    }

    /// <summary>
    /// A null clip adds no element, since XElement skips null content.
    /// </summary>
    public XElement ToXml(SpriteList sprites, Vector2 point) =>
        new(
            "CollectibleObjectNode",
            sprites.Use(GlowSprite, DrawOrder.PickupGlow, new(Radius), Glow),
            Clip == null ? null : new XElement("clipName", Clip),
            Shape.Circle(Radius).ToXml(),
            new XElement("type", Kind),
            new XElement("amount", Amount),
            RecordXml.Position(new(point)));
}
