namespace Skidfray.PartyArena.Chicken;

/// <summary>The chicken game: a minute to bring chickens home across the streets, or until twenty are home.</summary>
public sealed class ChickenGameController : StreetGameController
{
    public const int AllChickens = 20;

    public int ChickenCount;

    protected override float Length => 60;

    protected override bool HasEnded => ChickenCount == AllChickens;
}
