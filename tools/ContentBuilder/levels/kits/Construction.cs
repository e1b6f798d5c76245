using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>An object that is placed whole: one of the game's templates, or a plan of pictures and obstacles.</summary>
/// <param name="Launch">Where a car takes off from it, if it is a ramp.</param>
/// <param name="Plan">Absent for a template.</param>
public sealed record Construction(string Folder, string Name, float Width, Pose? Launch, XElement? Plan)
{
    private const string TemplateFolder = "Constructions/";

    /// <summary>Constructions stream by their origin, so a wider one would appear in view.</summary>
    private const float Widest = 60;

    public static Construction Read(ScriptLine line, Kit kit)
    {
        var width = line.Number("width", 4);
        if (width >= Widest)
        {
            throw line.Error($"A construction must be less than {Widest} wide.");
        }

        Pose? launch = line.Find("launch") is { } place ? new(line.Point(place), line.Number(place + 2)) : null;
        return line.Word("template") is { } template
            ? new(TemplateFolder, template, width, launch, null)
            : new($"{TemplateFolder}{kit.Name}/", line.Name(), width, launch, ReadPlan(line, kit));
    }

    public XElement ToXml(Pose pose) =>
        new("ConstructionObjectNode", new XElement("name", Name), RecordXml.Position(pose), new XElement("path", Folder));

    private static XElement ReadPlan(ScriptLine line, Kit kit)
    {
        var pictures = new XElement("pictures");
        var obstacles = new XElement("obstacles");
        foreach (var part in line.Children)
        {
            var pose = new Pose(part.Point("at", Vector2.Zero), part.Number("turn", 0));
            if (part.Verb == "picture")
            {
                var picture = new Prop(kit.Sprite(part.Name()));
                pictures.Add(picture.ToXml(kit.Sprites, pose, DrawOrder.Construction, Vector2.One, Shape.Read(part)));
            }
            else
            {
                obstacles.Add(kit.Find<Obstacle>(part.Verb, part).ToXml(kit.Sprites, pose, castsShadow: false));
            }
        }

        return new XElement("ConstructionPlan", pictures, obstacles);
    }
}
