/*
 * Pins down the XML form of saved records, using a small sample type: how it is written, how gaps
 * are filled on reading, and which texts are refused.
 */
namespace Skidfray.Tests.Shell;

public class XmlTests
{
    [Fact]
    public void ARecordIsWrittenInTheAgreedForm()
    {
        var text = XML.Serialize(new Sample { empty = "", points = [new(0.1f, 1e-5f)] });

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<Sample xmlns:", text);
        // Lines are trimmed and joined, so indentation is not compared. The null field is left
        // out, while the empty string is written as an empty element.
        Assert.EndsWith(
            "<day>Friday</day><empty /><point><x>1</x><y>2</y><z>3</z></point><tint><r>1</r><g>1</g><b>1</b><a>1</a></tint>"
            + "<points><Vector2><x>0.1</x><y>1E-05</y></Vector2></points></Sample>",
            string.Concat(text.Split('\n', StringSplitOptions.TrimEntries)));
        Assert.Equal(text, XML.Serialize(XML.Deserialize<Sample>(text)));
    }

    [Fact]
    public void MissingElementsKeepTheirDefaultsAndEmptyOnesAreZero()
    {
        // The empty tint element gives a clear colour, not the default white, whereas the missing
        // point keeps its 1, 2, 3.
        var read = XML.Deserialize<Sample>("<Sample><tint/><unknown>1</unknown><day>Monday</day></Sample>")!;

        Assert.Equal((DayOfWeek.Monday, new Vector3(1, 2, 3), Color.Clear, null), (read.day, read.point, read.tint, read.absent));
    }

    /// <summary>
    /// One bad value spoils the whole read instead of returning a half-filled record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<Other/>")]
    [InlineData("<Sample><day>Someday</day></Sample>")]
    [InlineData("<Sample><point><x>one</x></point></Sample>")]
    [InlineData("<!DOCTYPE Sample [<!ENTITY e SYSTEM 'file:///etc/passwd'>]><Sample><absent>&e;</absent></Sample>")]
    public void BadTextFailsTheWholeRead(string text) =>
        Assert.Throws<InvalidOperationException>(() => XML.Deserialize<Sample>(text));

    /// <summary>
    /// The order of the fields sets the order of the elements expected above.
    /// </summary>
    public sealed class Sample
    {
        public DayOfWeek day = DayOfWeek.Friday;
        public string? absent;
        public string? empty;
        public Vector3 point = new(1, 2, 3);
        public Color tint = Color.White;
        public List<Vector2> points = [];
    }
}
