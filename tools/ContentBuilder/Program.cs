/*
 * Runs the content build's stages on two folder arguments and exits with 2 for wrong usage, 1 for
 * errors and 0 otherwise.
 */
using Skidfray.ContentBuilder;
using Skidfray.ContentBuilder.Pipeline;

if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

var build = new ContentBuild(new BuildFolders(source, output));
build.Run(ContentSteps.Stages());
// Equal messages print once, yet the count below includes the repeats.
foreach (var error in build.Errors.Select(error => error.ToString()).Distinct().Order(StringComparer.Ordinal))
{
    Console.Error.WriteLine(error);
}

Console.WriteLine($"Content: {build.JobsRun} jobs run, {build.Errors.Count} failed.");
return build.Errors.Count == 0 ? 0 : 1;
