namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>A mistake in a content file. Lines count from 1; 0 stands for the file as a whole.</summary>
public sealed class ContentException(string file, int line, string message) : Exception(message)
{
    public string File => file;

    public int Line => line;

    /// <summary>The form that MSBuild and editors recognise as an error.</summary>
    public override string ToString() => $"{file}({Math.Max(line, 1)}): error : {Message.ReplaceLineEndings(" ")}";
}
