namespace Skidfray.Party.Cups;

/// <summary>The moves of a podium figure: five dances for points, three sad ones for none, and the winner's leap.</summary>
public static class PodiumClips
{
    public const string Winner = "Winner";

    public static readonly string[] Dances = ["WinDance1", "WinDance2", "WinDance3", "WinDance4", "WinDance5"];

    public static readonly string[] Sad = ["SadAnimation1", "SadAnimation2", "SadAnimation3"];

    /// <summary>All nine, for a figure whose picture is its child "Figure".</summary>
    public static Clip[] All() =>
    [
        new Clip(Dances[0]).Animate("Figure", Channels.Y, (0, 0), (0.15f, 40), (0.3f, 0), (0.45f, 30), (0.6f, 0)),
        new Clip(Dances[1]).Animate("Figure", Channels.Rotation, (0, 0), (0.5f, 360)),
        new Clip(Dances[2]).Animate("Figure", Channels.Rotation, (0, 0), (0.12f, 14), (0.24f, -14), (0.36f, 14), (0.48f, -14), (0.6f, 0)),
        new Clip(Dances[3]).Animate("Figure", Channels.Scale, (0, 1), (0.15f, 1.25f), (0.3f, 0.9f), (0.45f, 1.15f), (0.6f, 1)),
        new Clip(Dances[4]).Animate("Figure", Channels.X, (0, 0), (0.12f, -18), (0.24f, 18), (0.36f, -18), (0.48f, 18), (0.6f, 0)),
        new Clip(Sad[0]).Animate("Figure", Channels.Y, (0, 0), (0.5f, -22), (1.2f, -22)),
        new Clip(Sad[1]).Animate("Figure", Channels.Rotation, (0, 0), (0.6f, -24), (1.2f, -20)),
        new Clip(Sad[2]).Animate("Figure", Channels.ScaleY, (0, 1), (0.5f, 0.82f), (1.2f, 0.86f)),
        new Clip(Winner, loops: true).Animate("Figure", Channels.Y, (0, 0), (0.25f, 60), (0.5f, 0))
            .Animate("Figure", Channels.Rotation, (0, 0), (0.5f, 360)),
    ];
}
