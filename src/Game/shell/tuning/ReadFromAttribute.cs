namespace Skidfray.Shell.Tuning;

/// <summary>
/// Names the files of content/data that hold this record, as resource names in which <c>*</c> stands for a number:
/// "AISettings_*". The build reads each file as its record and fails on what the record lacks.
/// </summary>
/// <param name="resources">The resource names.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class ReadFromAttribute(params string[] resources) : Attribute
{
    public IReadOnlyList<string> Resources { get; } = resources;

    /// <summary>The files hold a list of these records.</summary>
    public bool AsList { get; init; }
}
