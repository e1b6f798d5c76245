namespace Skidfray.Party.Seats;

/// <summary>
/// Who sits where in a match, from the menu's choices: humans take the colours in order and bots the rest. One human always
/// has bots, four never do, and two or three have them only when asked.
/// </summary>
public readonly record struct Seating(int Humans, bool WantsBots)
{
    public const string PlayersKey = "PlayerNumers";
    public const string BotsKey = "NeedBot";

    public static Seating Stored => new(Prefs.GetInt(PlayersKey), Prefs.GetInt(BotsKey) == 1);

    /// <summary>Whether the bots fill the free seats, so that four play.</summary>
    public bool HasBots => Humans == 1 || (Humans is 2 or 3 && WantsBots);

    /// <summary>Whether all four colours play.</summary>
    public bool IsFull => HasBots || Humans == 4;

    public bool IsValid => Humans is >= 1 and <= 4;

    public bool IsHuman(int seat) => IsValid && seat < Humans;

    public bool IsBot(int seat) => IsValid && HasBots && seat >= Humans;

    public bool IsSeated(int seat) => IsHuman(seat) || IsBot(seat);
}
