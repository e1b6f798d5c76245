using System.Collections.Concurrent;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Content pictures decoded before the renderer asks for them, with where they are opaque: those that the game's first frames
/// draw, decoded while the game boots and OpenGL starts up. Each is handed over once; what the renderer has not asked for by
/// the time it makes its first copies is let go.
/// </summary>
internal sealed class PicturesAhead(IFileStore content)
{
    private readonly ConcurrentDictionary<string, Task<(Picture, OpacityMap)>> decoding = [];

    /// <summary>Begins to decode, on other threads, each content picture that the list draws.</summary>
    public void Decode(DrawList list)
    {
        foreach (var command in list.Commands)
        {
            if (command.Texture?.Path is { } path)
            {
                Decode(path);
            }
        }
    }

    /// <summary>Begins to decode, on another thread, the content picture of this file, unless it has been begun.</summary>
    public void Decode(string path)
    {
        if (!decoding.ContainsKey(path))
        {
            decoding[path] = Task.Run(() =>
            {
                var picture = Picture.Load(content, path);
                return (picture, new OpacityMap(picture));
            });
        }
    }

    /// <summary>Whether the picture of the file was begun here and not handed over yet.</summary>
    public bool Holds(string path) => decoding.ContainsKey(path);

    /// <summary>The picture of the file and its opacity, once worked out, if they were begun here.</summary>
    public (Picture Picture, OpacityMap Opacity)? Take(string path) =>
        decoding.TryRemove(path, out var decoded) ? decoded.GetAwaiter().GetResult() : null;

    public void Clear() => decoding.Clear();
}
