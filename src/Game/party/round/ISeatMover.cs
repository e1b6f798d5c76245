namespace Skidfray.Party.Round;

/// <summary>A player's car, tank or runner, which moves only while the round lets it.</summary>
public interface ISeatMover
{
    bool IsSMove { get; set; }
}
