namespace Skidfray.Engine.Storage;

/// <summary>A folder of files named by relative paths with forward slashes. No name leads out of it.</summary>
public interface IFileStore
{
    /// <summary>The file's bytes, or null if there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file in one go. Gives false if it could not be written.</summary>
    bool Write(string path, byte[] bytes);

    void Delete(string path);

    /// <summary>When the file was last written (UTC), or null if there is no such file.</summary>
    DateTime? LastWritten(string path);

    /// <summary>The paths of all files below a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
