namespace Skidfray.ContentBuilder.Levels.Script;

/// <summary>Splits a script into lines of words, nested by their indentation. '#' begins a comment.</summary>
public static class ScriptReader
{
    /// <summary>Returns a line that stands for the whole file, with the unindented lines as its children.</summary>
    public static ScriptLine Read(string file, string text)
    {
        var root = new ScriptLine(file, 0, [Path.GetFileName(file)]);
        var open = new Stack<(int Indent, ScriptLine Line)>([(-1, root)]);
        foreach (var (index, fullLine) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var content = fullLine.Split('#')[0];
            var words = content.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            var indent = content.Length - content.TrimStart().Length;
            while (open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = new ScriptLine(file, index + 1, words);
            open.Peek().Line.Adopt(line);
            open.Push((indent, line));
        }

        return root;
    }
}
