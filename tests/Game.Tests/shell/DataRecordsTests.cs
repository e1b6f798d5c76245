/*
 * Holds the content's data checker and the game's own XML reader to their reports on text that
 * does not fit its record. The checker takes a resource name, a file ending and the text, finds
 * the record by that name and returns flaws with a line and a problem. The reader instead hands
 * each stray field to a callback and still returns the record, so a misspelt field costs only
 * itself.
 */
using Skidfray.Devtools.DebugModule;
using Skidfray.Shell.Storage;

namespace Skidfray.Tests.Shell;

/// <summary>The build holds each file of content/data to its record; the running game logs what a record lacks.</summary>
public class DataRecordsTests
{
    public static TheoryData<string, string, string, int, string> Flawed => new()
    {
        { "CarStartValue_1", ".xml", "<StartData>\n  <_health>\n    <BaseValu>1</BaseValu>\n  </_health>\n</StartData>", 3, "Health has no element <BaseValu>" },
        { "AISettings_12", ".xml", "<StartData\n  versoin=\"2\" />", 2, "StartData has no attribute versoin" },
        { "shopData", ".xml", "<ShopData>\n  <turbo level=\"2\"><int>0</int></turbo>\n</ShopData>", 2, "<turbo> has no attribute level" },
        { "CarSettings_0", ".xml", "<Data>\n  <Health>\n    <float unit=\"hp\">320</float>\n  </Health>\n</Data>", 3, "<float> has no attribute unit" },
        { "ConfigSettings", ".xml", "<ConfigSettings>\n  <useCache>yes</useCache>\n</ConfigSettings>", 2, "ConfigSettings cannot be read" },
        { "ConfigSettings", ".xml", "<ConfigSettings>\n  <useCache>true\n</ConfigSettings>", 3, "cannot be read" },
        { "Bombs", ".json", "[\n  { \"radius\": 7 },\n  { \"raduis\": 7 }\n]", 3, "'raduis'" },
        { "Enemies/Design_2", ".json", "{\n  \"Atlas\": \"enemies/egypt\",\n  \"Origin\": \"centre\"\n}", 3, "Origin" },
        { "Enemies/Design_x", ".json", "{}", 0, "No record claims the resource \"Enemies/Design_x\"" },
    };

    [Theory]
    [MemberData(nameof(Flawed))]
    public void AFlawIsNamedWithItsLine(string resource, string ending, string text, int line, string problem)
    {
        var flaw = Assert.Single(DataRecords.Check(resource, ending, text));

        Assert.Equal(line, flaw.Line);
        Assert.Contains(problem, flaw.Problem);
    }

    [Fact]
    public void EachRecordOfTheContentIsFoundByItsResourceName()
    {
        Assert.Equal(typeof(CarsValues.StartData), Assert.Single(DataRecords.RecordsOf("AISettings_15")));
        Assert.Equal(typeof(Skidfray.Vehicles.Bombs.BombItem.Parameters[]), Assert.Single(DataRecords.RecordsOf("Bombs")));
        // The number is part of the name: a bare prefix claims no record, while AISettings_15
        // does.
        Assert.Empty(DataRecords.RecordsOf("AISettings_"));
        Assert.Empty(DataRecords.Check("ConfigSettings", ".xml", "<ConfigSettings>\n  <useCache>true</useCache>\n</ConfigSettings>"));
    }

    [Fact]
    public void TheGamesReaderNamesAFieldThatItsRecordLacksAndKeepsTheRest()
    {
        List<(int Line, string Stray)> strays = [];
        var text = "<DebugSettings>\n  <touchesToSwipe>5</touchesToSwipe>\n  <touchesToSwip>6</touchesToSwip>\n</DebugSettings>";

        var settings = XML.TryDeserialize<DebugSettings>(text, out _, (line, stray) => strays.Add((line, stray)));

        Assert.Equal(5, settings!.touchesToSwipe);
        // The misspelt element stands on the third line, and its value 6 must not overwrite the 5
        // read before it.
        Assert.Equal((3, "DebugSettings has no element <touchesToSwip>."), Assert.Single(strays));
    }
}
