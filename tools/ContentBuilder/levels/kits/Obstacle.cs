/*
 * Reads a breakable object from a kit line and writes it as a record for the game. Read gathers
 * shape, options and debris once; ToXml can then place the same obstacle any number of times, each
 * with its own pose.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>Something to smash. Its picture's pivot is the origin of its shape.</summary>
public sealed record Obstacle(
    string Sprite, Shape Shape, int Health, float Mass, string HitSound, string CrashSound, IReadOnlyList<string> Debris)
{
    private const float ShadowSize = 0.5f;

    /// <summary>
    /// Kit takes the line's name first, which moves the option search past it, so an obstacle named
    /// "box" is not mistaken for its shape. Fractions of health are cut off: 7.9 becomes 7.
    /// </summary>
    public static Obstacle Read(ScriptLine line, string sprite) =>
        new(
            sprite,
            Shape.Read(line) ?? throw line.Error("An obstacle needs a box, a circle or an outline."),
            (int)line.Number("health", 10),
            line.Number("mass", 0.5f),
            line.Word("hit") ?? "none",
            line.Word("crash") ?? "none",
            [.. line.Children.Where(child => child.Verb == "debris").SelectMany(child => child.WordsFrom(1))]);

    public XElement ToXml(SpriteList sprites, Pose pose, bool castsShadow) =>
        new(
            "DynamicObjectNode",
            new XElement("health", Health),
            RecordXml.Position(pose),
            sprites.Use(Sprite, DrawOrder.Obstacle, Vector2.One),
            Shape.ToXml(),
            RecordXml.Number("rigidBodyMass", Mass),
            new XElement("shadowType", castsShadow ? "SmartSize" : "None"),
            RecordXml.Number("shadowSize", castsShadow ? ShadowSize : 0),
            new XElement("scrapList", Debris.CountBy(name => name).Select(ScrapXml)),
            new XElement("snd_collision", HitSound),
            new XElement("snd_crash", CrashSound));

    /// <summary>
    /// Debris names are counted by repetition: "debris bolt bolt plank" gives bolt a num of 2 and
    /// plank a num of 1.
    /// </summary>
    private static XElement ScrapXml(KeyValuePair<string, int> scrap) =>
        new("ScrapDynamicObject", new XElement("scrap", scrap.Key), new XElement("num", scrap.Value));
}
