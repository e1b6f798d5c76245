namespace Skidfray.ContentCheck;

/// <summary>A mistake found in a file. Lines count from 1; 0 stands for the file as a whole.</summary>
public readonly record struct Problem(string File, int Line, string Message)
{
    /// <summary>The form that MSBuild and editors recognise as an error.</summary>
    public override string ToString() => $"{File}({Math.Max(Line, 1)}): error : {Message.ReplaceLineEndings(" ")}";
}
