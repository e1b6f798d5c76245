using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>Turns a level script into a course: first all the ground, then what stands on it, then the scenery.</summary>
public static class CourseCompiler
{
    private const int LevelsPerWorld = 9;

    /// <summary>Flat ground behind the start, further than the camera can look from the start wall.</summary>
    private const float LeadIn = 50;

    /// <summary>Flat ground past the finish, where the car rolls on.</summary>
    private const float RunOut = 150;

    private const float SignClearing = 24;

    public static Course Compile(ScriptLine script, Kit kit)
    {
        var header = script.Children.FirstOrDefault() ?? throw script.Error("The script is empty.");
        var course = Begin(header, kit);
        var scenery = kit.Scenery;
        foreach (var line in script.Children.Skip(1))
        {
            if (line.Verb == "scenery")
            {
                scenery = kit.PropsNamedBy(line);
            }
            else
            {
                course.Track.Lay(line);
            }
        }

        End(course);
        var placer = new Placer(course);
        foreach (var stretch in course.Track.Stretches)
        {
            placer.Furnish(stretch);
        }

        script.RejectUnread();
        SceneryStrewer.Strew(course, scenery, header);
        CourseRules.Check(course, header);
        return course;
    }

    private static Course Begin(ScriptLine header, Kit kit)
    {
        var kind = header.Verb switch
        {
            "level" when kit.World != Kit.Arena => CourseKind.Level,
            "chunk" when kit.World != Kit.Arena => CourseKind.Chunk,
            "base" => CourseKind.Base,
            _ => throw header.Error("A script begins with 'level N' or 'chunk N' (in a world's folder), or with 'base'."),
        };
        var leadIn = kind == CourseKind.Chunk ? 0 : LeadIn;
        var track = new Track(-leadIn);
        track.Flat(leadIn);
        return new Course(kit, kind, kind == CourseKind.Base ? 0 : header.Count(1, LevelsPerWorld), track);
    }

    private static void End(Course course)
    {
        // The finishes of the base and the chunks are added up, so the base's share leaves the whole track its run-out.
        course.Finish = course.Track.End.X - (course.Kind == CourseKind.Base ? RunOut : 0);
        if (course.Kind == CourseKind.Level)
        {
            course.Track.Flat(RunOut);
            course.Take(0, SignClearing);
            course.Take(course.Finish, SignClearing);
        }
    }
}
