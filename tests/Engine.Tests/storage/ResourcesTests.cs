/*
 * Checks that reading JSON content into a record logs a member the record lacks and still returns
 * the rest, but throws on a value of the wrong type.
 */
using System.Text.Json;

namespace Skidfray.Engine.Tests.Storage;

public sealed class ResourcesTests
{
    [Fact]
    public void AMemberThatTheRecordLacksIsLoggedWithItsLineAndPassedOver()
    {
        var files = new MemoryFileStore();
        // The unknown "sped" stands on the third line of the text, hence the (3) in the expected
        // error.
        files.Write("data/tuning.json", "{\n  \"speed\": 3,\n  \"sped\": 4\n}"u8.ToArray());
        files.Write("data/broken.json", "{\n  \"speed\": \"fast\"\n}"u8.ToArray());
        using var run = new TestRun(new Platform { Content = new ContentLibrary(files) });

        Assert.Equal(3, Resources.Json<Tuning>("tuning").Speed);
        Assert.StartsWith("data/tuning.json(3): The JSON property 'sped'", Assert.Single(run.TakeErrors()));
        Assert.Throws<JsonException>(() => Resources.Json<Tuning>("broken"));
    }

    private sealed record Tuning(float Speed);
}
