using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skidfray.Tests.Services;

/// <summary>A real HTTP server on the loopback address that answers the score client as it is told, and notes what it was sent.</summary>
internal sealed class ScoreServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly SemaphoreSlim released = new(0);

    public ScoreServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}/score/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>The status and body of each answer.</summary>
    public (int Status, byte[] Body) Answer { get; set; } = (200, []);

    /// <summary>While set, each answer waits for <see cref="Release"/>.</summary>
    public bool HoldsAnswers { get; set; }

    public List<(string ContentType, string Body)> Received { get; } = [];

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Release() => released.Release();

    public void Dispose()
    {
        released.Release(100);
        listener.Close();
    }

    private async Task Reply(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        var body = await reader.ReadToEndAsync();
        lock (Received)
        {
            Received.Add((context.Request.ContentType ?? "", body));
        }

        if (HoldsAnswers)
        {
            await released.WaitAsync();
        }

        context.Response.StatusCode = Answer.Status;
        await context.Response.OutputStream.WriteAsync(Answer.Body);
        context.Response.Close();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            // A client that gave up has closed its end, whatever that throws here; the next question must still be answered.
            try
            {
                await Reply(context);
            }
            catch (Exception gone) when (gone is HttpListenerException or ObjectDisposedException or IOException or InvalidOperationException)
            {
            }
        }
    }
}
