namespace Skidfray.Party.Round;

/// <summary>One line of the picture that opens a round: what a seat's keys do, in pictures and a few words.</summary>
public readonly record struct RoundHelp(Sprite Picture, string Chinese, string English);
