namespace Skidfray.Party.Cups;

/// <summary>A slot of the random cup, which always holds the same game.</summary>
public sealed class RandomLevel : Component
{
    public string LevelName = "";
}
