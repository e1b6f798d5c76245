using System.Text;

namespace Skidfray.Engine.Storage;

/// <summary>The files of content/data, named by their path without the ending: "GameData/Level_1_1".</summary>
public static class Resources
{
    private const string Folder = "data/";
    private static readonly string[] TextEndings = [".xml", ".json", ".txt"];

    internal static ContentLibrary Library => Runtime.Current.Platform.Content;

    /// <summary>A text resource, or null if there is none or the name would leave the content folder.</summary>
    public static string? Text(string name) => FileNames.StaysInside(name) ? Library.Derived(name, ReadText) : null;

    /// <summary>A JSON resource that the game ships with, parsed once. It is shared, so its type should be immutable.</summary>
    public static T Json<T>(string name)
        where T : class => Json<T>(Library, name);

    /// <summary>Parses a JSON resource into the content's store ahead of the game that reads it, on any thread.</summary>
    public static T ReadAhead<T>(ContentLibrary library, string name)
        where T : class => Json<T>(library, name);

    private static T Json<T>(ContentLibrary library, string name)
        where T : class =>
        (FileNames.StaysInside(name) ? library.Json<T>($"{Folder}{name}.json") : null)
        ?? throw new KeyNotFoundException($"There is no resource \"{name}\".");

    private static string? ReadText(ContentLibrary library, string name) =>
        TextEndings.Select(ending => library.Files.Read(Folder + name + ending)).FirstOrDefault(bytes => bytes is not null) is { } found
            ? Encoding.UTF8.GetString(found).TrimStart('\uFEFF')
            : null;
}
