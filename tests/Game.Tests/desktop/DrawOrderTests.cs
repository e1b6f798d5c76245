using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class DrawOrderTests
{
    // Each run is a kind and a box; run k holds the three indices 3k, 3k + 1 and 3k + 2.
    [Theory]
    [InlineData("A 0 0 10 10|B 0 0 10 10|A 20 0 30 10|B 20 0 30 10", "A 0 2|B 1 3")]   // buttons under labels
    [InlineData("A 0 0 10 10|B 0 0 40 10|A 20 0 30 10", "A 0|B 1|A 2")]                 // a label over both pictures
    [InlineData("A 0 0 10 10|C 50 50 60 60|A 5 5 15 15", "A 0 2|C 1")]                   // overlapping its own kind
    [InlineData("A 0 0 10 10|B 10 0 20 10|A 20 0 30 10", "A 0 2|B 1")]                   // boxes that only touch
    public void ARunJoinsAnEarlierCallOfItsKindOnlyPastCallsThatDoNotOverlapIt(string added, string drawn)
    {
        var runs = added.Split('|').Select((run, at) =>
        {
            var parts = run.Split(' ');
            var box = parts[1..].Select(float.Parse).ToArray();
            return new DrawOrder.Run<string>(parts[0], new Vector2(box[0], box[1]), new Vector2(box[2], box[3]), 3 * at, 3);
        }).ToList();
        int[] indices = [.. Enumerable.Range(0, 3 * runs.Count)];
        var (calls, ordered) = (new List<DrawOrder.Run<string>>(), new GrowingArray<int>());

        DrawOrder.Join(runs, indices, calls, [], ordered);

        var shown = calls.Select(call => string.Join(' ', [call.Kind, .. Enumerable.Range(call.First / 3, call.Count / 3)
            .Select(triangle => ordered.Items[3 * triangle] / 3)]));
        Assert.Equal(drawn, string.Join('|', shown));
        Assert.Equal(indices.Length, ordered.Count);
    }
}
