namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>Where placed things are drawn: between the orders of the game's <c>LevelOrder</c>, and behind all cars.</summary>
public enum DrawOrder
{
    PitBack = -460,
    PitFloor = -450,
    TallProp = -420,
    LowProp = -410,
    Construction = -400,
    Fossil = -280,
    PitWall = -240,
    Obstacle = -100,
    PickupGlow = -90,
}
