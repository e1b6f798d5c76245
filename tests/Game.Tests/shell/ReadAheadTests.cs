using Skidfray.Offline;
using Skidfray.Party.Driving.Home;

namespace Skidfray.Tests.Shell;

public sealed class ReadAheadTests : ShellTest
{
    /// <summary>Read ahead under another name, the prices would be parsed twice and the boot would gain nothing.</summary>
    [Fact]
    public void ThePricesReadAheadAreThoseThatAGameOnTheSameContentReads()
    {
        var content = new ContentLibrary(game.Runtime.Platform.Content.Files);
        var ahead = GaragePrices.ReadAhead(content);

        OfflineGame.Boot(game.Runtime.Platform with { Content = content });

        Assert.Same(ahead, GaragePrices.Current);
    }
}
