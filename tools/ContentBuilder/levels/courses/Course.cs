/*
 * Holds one course while it is compiled, and turns it into the level file's XML. CourseCompiler
 * creates it with its track and sets Finish; the placers then add records and taken spans, the
 * scenery is strewn around those, and CourseRules checks the result before LevelStep calls ToXml.
 * Each Placed keeps its script line beside the record, so a rule broken late can still be reported
 * at its source.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

public enum CourseKind
{
    Level,
    Chunk,
    Base,
}

/// <summary>A record of the level file, with the script line to blame for it.</summary>
public sealed record Placed(XElement Record, ScriptLine Line)
{
    /// <summary>
    /// Read back from the record's position element, which must therefore exist, so that sorting
    /// and rules work with the x that is written.
    /// </summary>
    public float X { get; } = RecordXml.XOf(Record);

    public string? Type => Record.Element("type")?.Value;
}

/// <summary>A level, an endless chunk or the endless base, as it is being compiled.</summary>
public sealed class Course(Kit kit, CourseKind kind, int number, Track track)
{
    private const int FirstChunkPack = 5;
    private static readonly Vector2 Start = new(0, 2.5f);

    public Kit Kit => kit;

    public CourseKind Kind => kind;

    public int Number => number;

    public Track Track => track;

    public float Finish { get; set; }

    public List<Placed> Decor { get; } = [];

    public List<Placed> Obstacles { get; } = [];

    public List<Placed> Pickups { get; } = [];

    public List<Placed> Constructions { get; } = [];

    public List<Placed> Enemies { get; } = [];

    /// <summary>Spans of x that strewn scenery keeps out of.</summary>
    public List<(float From, float To)> Taken { get; } = [];

    /// <summary>
    /// Chunk 4 of world 2 becomes Level_6_4, since 5 + 2 - 1 = 6. The base is the same resource
    /// whatever its world.
    /// </summary>
    public string ResourceName => kind switch
    {
        CourseKind.Level => $"GameData/Level_{kit.World}_{number}",
        CourseKind.Chunk => $"GameData/Level_{FirstChunkPack + kit.World - 1}_{number}",
        _ => $"GameData/Level_{FirstChunkPack}_0",
    };

    public void Take(float x, float width) => Taken.Add((x - width / 2, x + width / 2));

    /// <summary>
    /// With a StartX of -50 and an end at 550, levelLength is 600: it spans the whole track, not
    /// the way from start to finish. Gaps are left out, so a pit shows only as a break between
    /// ground nodes.
    /// </summary>
    public XElement ToXml() =>
        new(
            "LevelNode",
            new XElement("l_ground", track.Curves.Where(curve => !curve.IsGap).Select(curve => curve.ToXml())),
            Sorted("l_static", Decor),
            Sorted("l_dynamic", Obstacles),
            Sorted("l_colletible", Pickups),
            Sorted("l_construction", Constructions),
            Sorted("l_ai", Enemies),
            RecordXml.Number("levelLength", track.End.X - track.StartX),
            RecordXml.Point("levelOffset", new(track.StartX, 0)),
            RecordXml.Point("startPosition", Start),
            RecordXml.Number("finishPosition", Finish));

    private static XElement Sorted(string name, List<Placed> list) =>
        new(name, list.OrderBy(placed => placed.X).Select(placed => placed.Record));
}
