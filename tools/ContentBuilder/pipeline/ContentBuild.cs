/*
 * Runs the stages in order: the steps of a stage are planned one after another, then their jobs
 * run in parallel, and the next stage is planned only if there are no errors so far. The jobs
 * share the error queue, the counter and the stamp book, so all three must stand use from several
 * threads at once. Stamps are saved even after errors, but stale files are deleted only after a
 * build without any.
 */
using System.Collections.Concurrent;

namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>One run of the builder: stage after stage, with the jobs of a stage in parallel.</summary>
public sealed class ContentBuild(BuildFolders folders)
{
    private readonly ConcurrentQueue<ContentException> errors = new();
    private int jobsRun;

    public IReadOnlyCollection<ContentException> Errors => errors;

    /// <summary>How many jobs were out of date.</summary>
    public int JobsRun => jobsRun;

    public void Run(IEnumerable<IContentStep[]> stages)
    {
        Directory.CreateDirectory(folders.Output);
        Directory.CreateDirectory(folders.Intermediate);
        var stamps = new StampBook(folders.StampFile);
        foreach (var stage in stages.TakeWhile(_ => errors.IsEmpty))
        {
            // Made anew for each stage, because Outputs is a snapshot of what the stages before
            // have written or reused.
            var inputs = new BuildInputs(folders, stamps.Outputs);
            var jobs = stage.SelectMany(step => Plan(step, inputs)).ToList();

            // Jobs differ widely in length, so each thread takes one at a time.
            Parallel.ForEach(
                Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                job => Run(job, stamps));
        }

        stamps.Save(complete: errors.IsEmpty);
        if (errors.IsEmpty)
        {
            RemoveAllBut([.. stamps.Outputs]);
        }
    }

    private List<BuildJob> Plan(IContentStep step, BuildInputs inputs)
    {
        try
        {
            // The spread runs a lazy step to its end inside the try, so that its exceptions are
            // caught here.
            return [.. step.Plan(inputs)];
        }
        catch (ContentException error)
        {
            errors.Enqueue(error);
            return [];
        }
    }

    private void Run(BuildJob job, StampBook stamps)
    {
        try
        {
            var hash = StampBook.HashOf(job);
            if (stamps.TryReuse(job, hash))
            {
                return;
            }

            Interlocked.Increment(ref jobsRun);
            var output = new JobOutput(folders);
            job.Run(output);
            stamps.Record(job, hash, output.Files);
        }
        catch (Exception error)
        {
            // Leaves an entry for the job in this build, which keeps Save from carrying over its
            // stamp from the last one.
            stamps.Forget(job);
            var culprit = job.Inputs.Count > 0 ? job.Inputs[0] : folders.Source;
            errors.Enqueue(error as ContentException ?? new ContentException(culprit, 0, error.ToString()));
        }
    }

    private void RemoveAllBut(HashSet<string> outputs)
    {
        string[] generated = [folders.Output, folders.Intermediate];
        var files = generated.SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        // Paths are compared as exact strings. JobOutput records full paths and GetFiles returns
        // paths that begin with the folder as given, so the folders must be full paths too.
        foreach (var stale in files.Where(file => !outputs.Contains(file)))
        {
            File.Delete(stale);
        }
    }
}
