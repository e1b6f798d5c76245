using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class PageReadsTests
{
    /// <summary>
    /// A page that scene 0 read, followed through frames of scene 1: each letter is a frame that reads it (r) or leaves it
    /// unread (.). The frame at which the page goes, if any.
    /// </summary>
    [Theory]
    [InlineData("", 61)]
    [InlineData("..........", 61)]
    [InlineData("r", null)]
    [InlineData("..........r", null)]
    public void APageGoesOnlyOnceANewSceneHasLeftItUnreadForASecond(string frames, int? goesAt)
    {
        var reads = new PageReads(scene: 0);
        int? went = null;
        for (var frame = 1; frame <= 1000 && went is null; frame++)
        {
            var letter = frame <= frames.Length ? frames[frame - 1] : '.';
            if (letter == 'r')
            {
                reads.Read();
            }

            if (reads.EndFrame(shown: 1, mostIdleFrames: 60))
            {
                went = frame;
            }
        }

        Assert.Equal(goesAt, went);
    }

    /// <summary>
    /// The frame before a new scene's first is the earlier scene's: what it reads goes with that scene's pictures, though
    /// the new scene is the one shown by the time the frame ends. What the new scene's own frames read stays.
    /// </summary>
    [Theory]
    [InlineData(0, 62)]
    [InlineData(1, null)]
    public void AReadCountsForTheSceneOfTheFrameThatMadeIt(int readIn, int? goesAt)
    {
        var reads = new PageReads(scene: 0);
        reads.Read();
        int? went = reads.EndFrame(readIn, shown: 1, mostIdleFrames: 60) ? 1 : null;
        for (var frame = 2; frame <= 1000 && went is null; frame++)
        {
            if (reads.EndFrame(readIn: 1, shown: 1, mostIdleFrames: 60))
            {
                went = frame;
            }
        }

        Assert.Equal(goesAt, went);
    }

    [Fact]
    public void APageOfTheSceneShownStaysHoweverLongItIsLeftUnread()
    {
        var reads = new PageReads(scene: 3);
        Assert.DoesNotContain(true, Enumerable.Range(0, 1000).Select(_ => reads.EndFrame(shown: 3, mostIdleFrames: 60)));
    }

    /// <summary>
    /// A copy followed through the frames of scene 0 (each letter a frame that reads it, r, or not, .), then the first frame of
    /// scene 1, which reads it or not: whether that frame may let it go as what only the screen put away read.
    /// </summary>
    [Theory]
    [InlineData("rrrr", false, true)]
    [InlineData("rrr.", false, false)]
    [InlineData("rrrr", true, false)]
    [InlineData(".r..", false, false)]
    public void OnlyWhatTheLastFrameBeforeASceneReadIsLeftBehindByIt(string frames, bool readNow, bool isLeftBehind)
    {
        var reads = new PageReads(scene: 0);
        foreach (var letter in frames)
        {
            if (letter == 'r')
            {
                reads.Read();
            }

            _ = reads.EndFrame(shown: 0, mostIdleFrames: 60);
        }

        if (readNow)
        {
            reads.Read();
        }

        Assert.Equal(isLeftBehind, reads.IsLeftBehindBy(next: 1));
        Assert.False(new PageReads(scene: 1).IsLeftBehindBy(next: 1));
    }
}
