/*
 * Compiles short level scripts against a small in-memory kit and checks the XML that comes out, or
 * the message and line of the error that a faulty script raises. Each test hands its text to
 * Compile, which turns every bar into a line break, so a script fits in one literal and its line
 * numbers can be counted. Records then lists the children of one element, and Point reads a
 * child's x and y as a vector.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Courses;
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Tests;

public sealed class LevelScriptTests
{
    private const string KitScript = """
        world 2
        pickup ruby kind Rubin glow 1 1 1 1
        pickup ticket kind Ticket glow 1 1 1 1
        obstacle crate box 2 2
        construction death_zone template DeathZone
        """;

    private const string Opening = "level 1|flat 50| ticket at 10| ticket at 20| ticket at 30|";

    [Fact]
    public void GroundJoinsUpExceptAtAPitWhichGetsDeathZones()
    {
        var level = Compile(Opening + "repeat 2| hill 80 5|ramp 30 6|pit 12 down 4|landing 50 8");

        var ground = Records(level, "l_ground");
        // P4 is relative to its own piece, so the difference is zero where the next piece starts
        // at the end of this one.
        var gaps = ground.Zip(ground.Skip(1), (left, right) => Point(right) - Point(left) - Point(left, "P4"));
        Assert.Equal([new Vector2(12, -4)], gaps.Where(gap => gap != Vector2.Zero));
        // The pit starts at 50 + 2 * 80 + 30 = 240 and ends at 252. The zones lie in the middle of
        // its two halves, and the landing of 50 brings the finish to 302.
        Assert.Equal([243, 249], Records(level, "l_construction").Select(zone => Point(zone).X));
        Assert.Equal(302, (float)level.Element("finishPosition")!);
        Assert.True(Point(ground[0]).X < -40 && Point(ground[^1]).X > 400);
    }

    [Fact]
    public void AnArcFallsLikeACarThatLeavesTheRamp()
    {
        var level = Compile(Opening + "ramp 30 6 angle 30| arc 3 speed 20|landing 50 8");

        // The first three records are the tickets of the opening.
        var arc = Records(level, "l_colletible").Skip(3).Select(ruby => Point(ruby)).ToList();
        // Speed along x stays constant, so spacing divided by it gives the time between rubies;
        // the second difference of y over that time squared is then the acceleration.
        var seconds = (arc[1].X - arc[0].X) / (20 * MathF.Cos(MathF.PI / 6));
        Assert.Equal(-9.81f, (arc[2].Y - 2 * arc[1].Y + arc[0].Y) / (seconds * seconds), 0.1f);
        Assert.InRange(Vector2.Distance(arc[0], new(80, 6)), 2, 5);
    }

    [Fact]
    public void ListsAscendAndStacksRestOnTheGround()
    {
        var level = Compile(Opening + "climb 40 5|flat 50| stack crate 2 1 at 30| crate at 10| ambush 1 behind 2 3|flat 50");

        // The flat starts at x = 90 and y = 5, so the crate at 10 comes first although it is
        // written last, and centres of crates 2 high lie at 6 and 8.
        Assert.Equal(
            [(100, 6), (119, 6), (120, 8), (121, 6)],
            Records(level, "l_dynamic").Select(crate => ((int)MathF.Round(Point(crate).X), (int)Point(crate).Y)));
        Assert.Equal(
            [(75f, true), (84f, true), (155f, false)],
            Records(level, "l_ai").Select(enemy => (Point(enemy).X, (bool)enemy.Element("isAhead")!)));
    }

    [Theory]
    [InlineData("level 1|flat 50", 1, "3 tickets, not 0")]
    [InlineData("level 1|flat 50| ticket at 10| ticket at 10.2| ticket", 4, "share one x")]
    [InlineData("level 9|flat 50| ticket at 10| ticket at 20| ticket at 30", 1, "needs a boss")]
    [InlineData(Opening + " rubies 3 hihg 4", 6, "does not understand 'hihg'")]
    [InlineData(Opening + " piano", 6, "has no 'piano'")]
    [InlineData(Opening + " ruby at 51", 6, "outside the course")]
    [InlineData(Opening + " arc 5", 6, "no ramp")]
    [InlineData(Opening + " wall crate 8 4", 6, "More than 30 obstacles")]
    [InlineData(Opening + "ramp 30 4| arc 30|flat 200", 7, "in the ground")]
    [InlineData(Opening + "climb 30 8| crate", 7, "slopes by")]
    [InlineData(Opening + "climb 20 15", 6, "climbs at 48")]
    [InlineData(Opening + "repeat 4| hill 30 1", 7, "joints")]
    [InlineData("chunk 1|flat 200| ticket", 3, "no tickets")]
    [InlineData("chunk 1|flat 200| enemy 1", 3, "gets its enemies")]
    [InlineData("chunk 1|climb 100 3|flat 100", 1, "at y = 0")]
    [InlineData("chunk 1|flat 100", 1, "at least 150")]
    public void AMistakeIsReportedAtItsLine(string script, int line, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => Compile(script));

        Assert.Contains(complaint, error.Message);
        Assert.Equal(line, error.Line);
    }

    private static XElement Compile(string script)
    {
        var kit = new Kit("test", ScriptReader.Read("world.kit", KitScript));
        return CourseCompiler.Compile(ScriptReader.Read("test.level", script.Replace('|', '\n')), kit).ToXml();
    }

    private static List<XElement> Records(XElement level, string list) => [.. level.Element(list)!.Elements()];

    private static Vector2 Point(XElement record, string name = "position") =>
        new((float)record.Element(name)!.Element("x")!, (float)record.Element(name)!.Element("y")!);
}
