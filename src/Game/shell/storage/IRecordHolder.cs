namespace Skidfray.Shell.Storage;

/// <summary>A record made of sub-records that are stored one by one.</summary>
public interface IRecordHolder
{
    IReadOnlyList<SavedField> Fields { get; }
}
