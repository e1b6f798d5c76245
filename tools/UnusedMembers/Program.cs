using System.Diagnostics;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.MSBuild;
using Skidfray.UnusedMembers;

// Lists the public members and types of the engine that no other file of the solution uses, and fails when there is one.
if (args is not [var solutionPath])
{
    Console.Error.WriteLine("Usage: UnusedMembers SOLUTION");
    return 2;
}

var clock = Stopwatch.StartNew();
using var workspace = MSBuildWorkspace.Create(new Dictionary<string, string> { ["Configuration"] = "Release" });
var root = Path.GetDirectoryName(Path.GetFullPath(solutionPath))!;

// The solution lists its projects in XML, which the workspace does not read; each project brings those it references.
foreach (var listed in XDocument.Load(solutionPath).Descendants("Project"))
{
    var project = Path.GetFullPath(Path.Combine(root, (string)listed.Attribute("Path")!));
    if (!workspace.CurrentSolution.Projects.Any(loaded => loaded.FilePath == project))
    {
        await workspace.OpenProjectAsync(project);
    }
}

var solution = workspace.CurrentSolution;

// A project that did not load would hide every use in it, so the check cannot pass without it.
var failures = workspace.Diagnostics.Where(diagnostic => diagnostic.Kind == WorkspaceDiagnosticKind.Failure).ToList();
foreach (var failure in failures)
{
    Console.Error.WriteLine($"error: {failure.Message}");
}

if (failures.Count > 0)
{
    return 2;
}

var found = await Uses.UnusedOutsideTheirFiles(solution, "Engine");

foreach (var member in found)
{
    Console.WriteLine($"{Path.GetRelativePath(root, member.File)}:{member.Line}: {member.Name} is used nowhere outside its file");
}

var seconds = clock.Elapsed.TotalSeconds;
Console.WriteLine(found.Count == 0
    ? $"Every public engine member is used outside its file ({seconds:F0} s)."
    : $"{found.Count} public engine members are used nowhere outside their files.");
return found.Count == 0 ? 0 : 1;
