/*
 * Wraps a web client's task so that a routine can wait for it without blocking. Get, Head and Post
 * all pass through Send, which checks the address, the account and the presence of a network
 * before it hands over the query. A refusal becomes a task that is already complete, so callers
 * wait and read the reply in the same way in every case.
 */
using NetworkCredential = System.Net.NetworkCredential;

namespace Skidfray.Engine.Web;

/// <summary>A request under way. A routine waits with <c>yield return request.Done;</c> and then reads the reply.</summary>
public sealed class WebRequest
{
    private readonly Task<WebReply> pending;

    private WebRequest(Task<WebReply> pending) => this.pending = pending;

    public Wait Done => Wait.Until(() => pending.IsCompleted);

    /// <summary>
    /// Result is read only after success, so this neither blocks nor throws: a pending, failed or
    /// cancelled task gives a failure reply.
    /// </summary>
    public WebReply Reply => pending.IsCompletedSuccessfully ? pending.Result : WebReply.Failure("There is no reply.");

    public static WebRequest Get(string address, NetworkCredential? account = null) => Send(HttpMethod.Get, address, null, account);

    public static WebRequest Head(string address, NetworkCredential? account = null) => Send(HttpMethod.Head, address, null, account);

    public static WebRequest Post(string address, params (string Name, string Value)[] form) =>
        Send(HttpMethod.Post, address, [.. form.Select(field => KeyValuePair.Create(field.Name, field.Value))], null);

    private static WebRequest Send(HttpMethod method, string address, KeyValuePair<string, string>[]? form, NetworkCredential? account)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return Refuse("The address is not an http or https address.");
        }

        // Basic authentication only encodes the password, so plain http is allowed just for a
        // loopback address.
        if (account is not null && uri.Scheme != "https" && !uri.IsLoopback)
        {
            return Refuse("An account is sent only over TLS.");
        }

        return Runtime.Current.Platform.Web is { } client
            ? new WebRequest(client.Send(new WebQuery(method, uri, form, account)))
            : Refuse("There is no network.");
    }

    private static WebRequest Refuse(string reason) => new(Task.FromResult(WebReply.Failure(reason)));
}
