namespace Skidfray.Party.Menu;

/// <summary>A pick button's game: a whole game whose map is drawn (race, run, tanks), or one scene.</summary>
/// <param name="Sample">A scene of the game, to tell whether this build has it.</param>
internal sealed record CupChoice(string Name, string Kind, string? Scene, string Sample, string Chinese, string English, Sprite Picture, string Tile)
{
    public const string Race = "race";
    public const string Run = "run";
    public const string Tanks = "tanks";
}
