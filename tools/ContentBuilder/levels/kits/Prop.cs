using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>A picture in the level. Its pivot is its foot.</summary>
/// <param name="Width">Of its foot: on a slope an upright prop sinks until all of that is in the ground.</param>
/// <param name="Leans">It follows the slope instead of standing upright.</param>
public sealed record Prop(string Sprite, float Width = 0, bool Leans = false)
{
    public static Prop Read(ScriptLine line, string sprite) => new(sprite, line.Number("width", 2), line.Has("leans"));

    public XElement ToXml(SpriteList sprites, Pose pose, DrawOrder order, Vector2 scale, Shape? solid = null) =>
        new(
            "StaticObjectNode",
            RecordXml.Position(pose),
            new XElement("type", solid == null ? "Decor" : "StaticObject"),
            sprites.Use(Sprite, order, scale),
            solid?.ToXml());
}
