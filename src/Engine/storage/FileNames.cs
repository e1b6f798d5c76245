using System.Buffers;

namespace Skidfray.Engine.Storage;

/// <summary>Checks names that come from data or from outside before they reach a path.</summary>
public static class FileNames
{
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether it names a file inside a folder, on every operating system.</summary>
    public static bool IsPlain(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl);

    /// <summary>Whether it is a row of plain names joined by forward slashes.</summary>
    public static bool StaysInside(string path) => path.Split('/').All(IsPlain);
}
