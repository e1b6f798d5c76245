namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>How many things of a kind the game keeps ready, and over what range of x they can be alive together.</summary>
public sealed record Budget(string Things, int Most, float Range)
{
    private const float WidestView = 61;

    public static readonly Budget Decor = new("props", 20, WidestView + 2 * 15);
    public static readonly Budget Obstacles = new("obstacles", 30, WidestView + 2 * 20);
    public static readonly Budget Pickups = new("pickups", 50, WidestView + 2 * 10);

    /// <summary>Counts joints: six segments have five.</summary>
    public static readonly Budget GroundJoints = new("joints between stretches", 5, WidestView + 2 * 40);

    /// <summary>Enemies follow the player, so they add up over much more than a screen.</summary>
    public static readonly Budget Enemies = new("enemies", 10, 400);

    /// <summary>The index of the first of some ascending places that is one too many.</summary>
    public int? FirstExcess(IReadOnlyList<float> places)
    {
        for (var i = Most; i < places.Count; i++)
        {
            if (places[i] - places[i - Most] <= Range)
            {
                return i;
            }
        }

        return null;
    }
}
