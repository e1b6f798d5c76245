using System.Net;

namespace Skidfray.Shell.Tuning;

/// <summary>One command to the developers' file server.</summary>
public sealed record FileTransferRequest(Uri Address, string Method, NetworkCredential Account);
