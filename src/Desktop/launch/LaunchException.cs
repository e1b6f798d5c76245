namespace Skidfray.Desktop.Launch;

/// <summary>A reason not to start, in words for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
