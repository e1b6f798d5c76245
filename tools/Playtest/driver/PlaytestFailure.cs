namespace Skidfray.Playtest.Driver;

/// <summary>The game logged an error, or did not do what the player was waiting for.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
