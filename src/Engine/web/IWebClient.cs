using System.Text;

namespace Skidfray.Engine.Web;

/// <summary>The network. It keeps to a time limit and a size limit, and reports every failure as a reply.</summary>
public interface IWebClient
{
    Task<WebReply> Send(WebQuery query);
}

/// <param name="Form">The fields of a form POST.</param>
/// <param name="Account">Sent as basic authentication.</param>
public sealed record WebQuery(
    HttpMethod Method,
    Uri Address,
    IReadOnlyList<KeyValuePair<string, string>>? Form = null,
    System.Net.NetworkCredential? Account = null);

/// <param name="Error">Why the request failed, or null if it succeeded.</param>
public sealed record WebReply(byte[] Bytes, string? Error = null, DateTime? LastModified = null)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebReply Failure(string error) => new([], error);
}
