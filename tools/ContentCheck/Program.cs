/*
 * Runs both checks on a source folder and exits with 0 for no problems, 1 for some and 2 for wrong
 * arguments.
 */
using Skidfray.ContentCheck;

if (args is not [var source])
{
    Console.Error.WriteLine("Usage: ContentCheck SOURCE_FOLDER");
    return 2;
}

// Made absolute first, since a bare relative folder name has an empty parent.
var content = Path.GetFullPath(source);
var problems = DataCheck.Run(content).Concat(NameCheck.Run(Path.GetDirectoryName(content)!)).ToList();
foreach (var problem in problems)
{
    Console.Error.WriteLine(problem);
}

Console.WriteLine($"Content check: {problems.Count} problems.");
return problems.Count == 0 ? 0 : 1;
