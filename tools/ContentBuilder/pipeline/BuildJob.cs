namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>Work that runs beside other jobs, and only when an input or the builder itself has changed.</summary>
/// <param name="Name">Unique in the build, such as "data/cars.xml".</param>
/// <param name="Inputs">Every file the job reads. The first is blamed for an exception that names none.</param>
/// <param name="Run">Writes the results, or throws a <see cref="ContentException"/>.</param>
public sealed record BuildJob(string Name, IReadOnlyList<string> Inputs, Action<JobOutput> Run);
