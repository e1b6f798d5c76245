/*
 * Sends each query from a pool thread through one HttpClient, built on first use and shared until
 * disposal. A success status yields the body's bytes and its last-modified time in UTC. Other
 * statuses, and the network errors, timeouts and oversized bodies caught in Exchange, come back as
 * failure replies rather than exceptions.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Skidfray.Desktop.Web;

/// <summary>The real network, with a limit on the time and the size of each reply.</summary>
public sealed class HttpWebClient(TimeSpan? timeLimit = null) : IWebClient, IDisposable
{
    public const int SizeLimit = 8 * 1024 * 1024;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        Timeout = timeLimit ?? TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = SizeLimit,
    });

    // Even setting a request up can take a while, so none of it happens on the frame's thread.
    public Task<WebReply> Send(WebQuery query) => Task.Run(() => Exchange(query));

    public void Dispose()
    {
        // Asking for Value here would build a client just to dispose of it.
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private async Task<WebReply> Exchange(WebQuery query)
    {
        using var request = new HttpRequestMessage(query.Method, query.Address);
        request.Content = query.Form is null ? null : new FormUrlEncodedContent(query.Form);
        if (query.Account is { } account)
        {
            // User "a" with password "b" gives "a:b", sent as "YTpi".
            var secret = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{account.UserName}:{account.Password}"));
            request.Headers.Authorization = new AuthenticationHeaderValue("Basic", secret);
        }

        try
        {
            // The whole body is buffered before this returns, so both limits cover it and the read
            // below takes it from memory.
            using var response = await client.Value.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(), null, response.Content.Headers.LastModified?.UtcDateTime)
                : WebReply.Failure($"The server answered {(int)response.StatusCode}.");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebReply.Failure(failure.Message);
        }
    }
}
