/*
 * Tests the data screen, single file updates and the check for newer packs over real HTTP. The
 * constructor starts a listener on a free local port, and Serve answers from the files and
 * modified dictionaries, which a test fills before it triggers a request. The game runs in the
 * test's thread, so UntilAnswered steps its frames until the answer has arrived. Cached copies lie
 * in the device's DataCache folder, and the asked list shows which paths really reached the
 * server.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Skidfray.Desktop.Web;
using Skidfray.Devtools.Data;
using Skidfray.Devtools.Scenes;

namespace Skidfray.Tests.Devtools;

/// <summary>The data screen against a real server on this machine.</summary>
public sealed class DataSceneTests : IDisposable
{
    /// <summary>
    /// Cached files are written during the test, so their dates fall between these two: one server
    /// date is newer than them and the other older.
    /// </summary>
    private static readonly DateTime Later = new(2099, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Earlier = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly HttpListener server = new();
    // Long enough for the local server to answer while every core runs other tests.
    private readonly HttpWebClient web = new(TimeSpan.FromSeconds(30));
    /// <summary>
    /// Keyed by the path below /data/; a path without an entry is answered with 404.
    /// </summary>
    private readonly Dictionary<string, (int Status, string Body)> files = [];
    private readonly Dictionary<string, DateTime> modified = [];
    /// <summary>
    /// Filled from the server's side, and so under a lock.
    /// </summary>
    private readonly List<string> asked = [];
    private readonly GameDriver game;

    public DataSceneTests()
    {
        var port = FreePort();
        server.Prefixes.Add($"http://127.0.0.1:{port}/data/");
        server.Start();
        // The task is not awaited, as it runs until Dispose closes the listener.
        _ = Serve();
        // The third name leads out of the data folder, and must be neither listed nor fetched.
        files["DebugVersions.txt"] = (200, Listing(("AISettings_0.xml", Later), ("CarSettings_0.xml", Earlier), ("../evil.xml", Later)));
        files["AISettings_0.xml"] = (200, "<AISettings>fresh</AISettings>");
        // The packs have an address setting of their own, here without the closing slash that the
        // config address has.
        var options = new DriverOptions { Web = web, Settings = { [DataUpdater.PackAddressSetting] = $"http://127.0.0.1:{port}/data" } };
        game = new GameDriver(GameDriver.EmptyScene, options, () =>
            ConfigSettings.Instance.httpAddress = $"http://127.0.0.1:{port}/data/");
    }

    public void Dispose()
    {
        game.Dispose();
        // Closing makes the pending wait in Serve throw, which ends its loop.
        server.Close();
        web.Dispose();
    }

    [Fact]
    public void TheScreenListsFetchesAndClearsOnlyItsOwnFolder()
    {
        Device.Files.Write("DataCache/CarSettings_0.xml", Encoding.UTF8.GetBytes("<old/>"));
        // A file outside the cache folder, which clearing must leave alone.
        Device.Files.Write("save.xml", Encoding.UTF8.GetBytes("<keep/>"));
        game.Open(DebugSceneLayout.Name);
        var view = Stage.Find<DebugSceneView>()!;
        // The loader is shown while the screen waits for the server, so its going away marks the
        // end of the fetch.
        UntilAnswered(() => !view.loader.IsActiveSelf);

        // The newer server copy can be fetched; the cached one, with an older server copy, cannot.
        Assert.Equal(["AISettings_0.xml", "CarSettings_0.xml"], view.allNodes.Select(node => node._name));
        var (fresh, cached) = (view.allNodes[0], view.allNodes[1]);
        Assert.Equal(("", true), (fresh.cacheDateText.Text, fresh.loadButton.Interactable));
        Assert.Equal(("", false), (cached.loadButtonText.Text, cached.loadButton.Interactable));
        // A row that cannot be fetched has no load action at all, besides its disabled button.
        Assert.Null(cached.load);

        game.Click("Load");
        UntilAnswered(() => !view.loader.IsActiveSelf);
        Assert.Equal("<AISettings>fresh</AISettings>", Encoding.UTF8.GetString(Device.Files.Read("DataCache/AISettings_0.xml")!));
        Assert.Equal((false, true), (fresh.loadButton.Interactable, view.updated));
        // Looks at what the server was asked, as a fetch that failed would leave no trace on the
        // screen.
        Assert.DoesNotContain(asked, path => path.Contains("evil", StringComparison.Ordinal));

        game.Click("Clear");
        game.Frames(3);
        Assert.Empty(Device.Files.List("DataCache"));
        Assert.NotNull(Device.Files.Read("save.xml"));
    }

    [Fact]
    public void AFailedOrUnsafeFetchKeepsTheCachedCopyAndSaysSo()
    {
        Device.Files.Write("DataCache/AISettings_0.xml", Encoding.UTF8.GetBytes("<kept/>"));
        // The error has a body too, which must not end up in the cache in place of the kept copy.
        files["AISettings_0.xml"] = (500, "broken");
        var results = new List<bool>();
        var config = new DebugConfig();
        var runner = new SceneObject("Runner").Add<DataUpdater>();
        runner.label = Ui.Caption(Ui.Raw(""));
        runner.Run(config.UpdateFile("AISettings_0.xml", results.Add));
        runner.Run(config.UpdateFile("../x", results.Add));
        // Each update reports once, so two results mean that both have ended, whichever was first.
        UntilAnswered(() => results.Count == 2);

        Assert.Equal([false, false], results.Order());
        Assert.Equal("<kept/>", Encoding.UTF8.GetString(Device.Files.Read("DataCache/AISettings_0.xml")!));
        // The name that climbs out of the folder is turned down before a request is made.
        Assert.DoesNotContain(asked, path => path.EndsWith('x'));
    }

    [Fact]
    public void ARowWhoseFetchFailsStaysAsItWas()
    {
        files["AISettings_0.xml"] = (500, "broken");
        game.Open(DebugSceneLayout.Name);
        var view = Stage.Find<DebugSceneView>()!;
        UntilAnswered(() => !view.loader.IsActiveSelf);
        var row = view.allNodes[0];

        game.Click("Load");
        UntilAnswered(() => !view.loader.IsActiveSelf);
        // The button stays usable, so the fetch can be tried again, and no cache date appears.
        Assert.Equal((false, true, ""), (view.updated, row.loadButton.Interactable, row.cacheDateText.Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/nothing-listens/")]
    [InlineData("garbage")]
    public void NoAddressADeadServerOrABadListCountAsNoNetwork(string address)
    {
        // Announced before the scene opens, since the error is logged while it loads.
        game.ExpectError("Network is not reachable");
        // This case is no address: the server stays reachable but sends a list that cannot be
        // parsed.
        if (address == "garbage")
        {
            files["DebugVersions.txt"] = (200, "<not a list");
        }
        else
        {
            ConfigSettings.Instance.httpAddress = address;
        }

        game.Open(DebugSceneLayout.Name);
        var view = Stage.Find<DebugSceneView>()!;
        UntilAnswered(() => !view.loader.IsActiveSelf);
        Assert.Empty(view.allNodes);
    }

    /// <summary>
    /// Our stored pack dates from the test run, so a server date of 2099 is newer and 2000 is not.
    /// With nothing stored, even the pack from 2000 counts as newer. A 404 gives no date to compare
    /// and counts as not newer.
    /// </summary>
    [Theory]
    [InlineData(200, "2099-01-01", false, true)]
    [InlineData(200, "2000-01-01", true, false)]
    [InlineData(200, "2000-01-01", false, true)]
    [InlineData(404, "2099-01-01", false, false)]
    public void ThePackCheckFindsAPackNewerThanOursAndCountsAFailureAsNotNewer(int status, string serverDate, bool oursStored, bool newer)
    {
        foreach (var pack in new[] { 1, 2 })
        {
            files[$"xml/Pack{pack}.bytes"] = (status, "pack");
            modified[$"xml/Pack{pack}.bytes"] = DateTime.Parse(serverDate, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
            if (oursStored)
            {
                Device.Files.Write($"DataCache/Pack{pack}.bytes", Encoding.UTF8.GetBytes("pack"));
            }
        }

        // Null means not answered yet, which keeps a false answer apart from none.
        bool? answer = null;
        var runner = new SceneObject("Runner").Add<DataUpdater>();
        runner.label = Ui.Caption(Ui.Raw(""));
        runner.Run(runner.isOldData(found => answer = found));
        UntilAnswered(() => answer is not null);
        Assert.Equal((newer, oursStored), (answer!.Value, DataUpdater.hasData));
    }

    [Fact]
    public void TheDevelopersListTellsOfNewerPacks()
    {
        // The second pack is missing on the server and gets a 404, so one newer pack is enough for
        // the notice.
        files["xml/Pack1.bytes"] = (200, "pack");
        modified["xml/Pack1.bytes"] = Later;
        game.Open(DeveloperScenes.Name);
        UntilAnswered(() => Eyes.SeesText(DataUpdater.NewerPacks));
    }

    // The server answers on its own thread, in real time, however fast the game's clock runs.
    private void UntilAnswered(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // Longer than the web client's 30 seconds, so that a request which times out can still
            // end as a failure that the test sees.
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(40), "The server did not answer.");
            game.Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Binding to port 0 lets the system choose a free port. The probe must stop before the
    /// listener can take that port.
    /// </summary>
    private static int FreePort()
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>
    /// Builds the version list as the screen reads it. The Z is printed as it stands and nothing is
    /// converted, so the dates passed in must be in UTC.
    /// </summary>
    private static string Listing(params (string Name, DateTime At)[] entries) =>
        "<AllConfigs><allConfigs>" + string.Concat(entries.Select(entry => string.Create(
            CultureInfo.InvariantCulture, $"<Config><fileName>{entry.Name}</fileName><lastModified>{entry.At:yyyy-MM-ddTHH:mm:ssZ}</lastModified><cached>false</cached></Config>"))) +
        "</allConfigs></AllConfigs>";

    private async Task Serve()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await server.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            // Leaves the key used in the dictionaries: /data/xml/Pack1.bytes becomes
            // xml/Pack1.bytes.
            var name = context.Request.Url!.AbsolutePath["/data/".Length..];
            lock (asked)
            {
                asked.Add(context.Request.Url.AbsolutePath);
            }

            var (status, body) = files.TryGetValue(Uri.UnescapeDataString(name), out var file) ? file : (404, "");
            context.Response.StatusCode = status;
            if (modified.TryGetValue(name, out var at))
            {
                // The R format writes GMT without converting, so the date must already be in UTC.
                context.Response.AddHeader("Last-Modified", at.ToString("R", CultureInfo.InvariantCulture));
            }

            // A HEAD request gets the status and headers only, as HTTP allows no body in its
            // answer.
            if (context.Request.HttpMethod != "HEAD")
            {
                await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(body));
            }

            // Ends the response; without it the client would go on waiting for the rest.
            context.Response.Close();
        }
    }
}
