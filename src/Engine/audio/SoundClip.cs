using System.Diagnostics.CodeAnalysis;

namespace Skidfray.Engine.Audio;

/// <summary>An effect or a piece of music. The engine knows only its length; the sound device reads the samples.</summary>
public sealed record SoundClip(string Name, float Seconds)
{
    internal const string Folder = "sounds/";

    /// <summary>Its file, from the content folder.</summary>
    public string FilePath => $"{Folder}{Name}.wav";

    /// <summary>Lets a layout name a clip where one is wanted.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator SoundClip?([ContentName(ContentKind.Sound)] string? name) => name is null ? null : Named(name);

    /// <summary>The clip of a recipe or score. A wrong name logs an error and gives a clip of no length.</summary>
    public static SoundClip Named([ContentName(ContentKind.Sound)] string name)
    {
        var clip = Find(name);
        if (clip is null)
        {
            Log.Error($"There is no sound clip \"{name}\".");
        }

        return clip ?? new SoundClip(name, 0);
    }

    /// <summary>As <see cref="Named"/>, for a name with its folder: "sounds/NAME".</summary>
    public static SoundClip AtPath(string path) =>
        Named(path.StartsWith(Folder, StringComparison.Ordinal) ? path[Folder.Length..] : path);

    private static SoundClip? Find(string name) => ClipIndex.Current.Find(name);
}
