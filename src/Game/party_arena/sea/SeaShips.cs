/*
 * Builds the moving things of the bay, each a body that SharkScript steers and pushes along its
 * right. SeaCatalog registers Ship once per colour as a template, from which ShipSpawner makes the
 * ships, while SeaArena calls Shark directly for each loop. The arrays are indexed by seat, so
 * their order must match that of SeaArena.Jetties.
 */
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Sea;

/// <summary>The sailing boats of the four colours, seen from above with their bows to the right, and the circling sharks.</summary>
public static class SeaShips
{
    public const string Art = "party_arena/sea/";
    /// <summary>
    /// The names serve twice: as template names, and as the BolletName that Fire gives to a ball,
    /// which ties the ball to its shooter's colour.
    /// </summary>
    public static readonly string[] ShipNames = ["ShipRed", "ShipBlue", "ShipGreen", "ShipYellow"];
    public static readonly string[] Colours = ["red", "blue", "green", "yellow"];
    private static readonly Vector2 Hull = new(2.6f, 1.1f);

    public static SceneObject Ship(int colour)
    {
        var ship = new SceneObject(ShipNames[colour]) { Layer = SeaLayers.Ship };
        ship.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (1, 1, 0, true));
        ship.Add<BoxCollider>().Size = Hull;
        ship.AddSprite("Wake", Art + "wake", -1.8f, 0, order: -12).Size = new Vector2(2.4f, 1.5f);
        // The rocking is kept to this child, so the body's heading and the collider don't sway
        // with it.
        var look = ship.AddChild("Look");
        look.AddSprite("Boat", Art + "ship_" + Colours[colour], order: -6).Size = new Vector2(3.1f, 1.8f);
        var mark = look.AddSprite("Mark", Seat.Marks[colour], 0.55f, 0, order: -5);
        (mark.Size, mark.Object.Rotation) = (new Vector2(0.5f), -90);
        look.AutoPlay(new Clip("Rock", loops: true).Animate("", Channels.Rotation, (0, -3), (0.9f, 3), (1.8f, -3)));
        ship.Add<SharkScript>(follower => (follower.IsShip, follower.speed) = (true, 5));
        return ship;
    }

    public static SceneObject Shark(SceneObject parent, SceneObject path, Vector2 at)
    {
        var shark = new SceneObject("Shark", parent) { Position = at, Layer = SeaLayers.Zone };
        shark.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (1, 1.2f, 0, true));
        var fish = shark.AddSprite("Fish", Art + "shark", order: -29);
        fish.Size = new Vector2(2.8f, 1.4f);
        fish.Object.AutoPlay(new Clip("Swim", loops: true).Animate("", Channels.ScaleY, (0, 1), (0.4f, 0.9f), (0.8f, 1)));
        // SharkScript pushes a shark only while its speed is at most 3.6; ships go by ShipCap
        // instead.
        shark.Add<SharkScript>(follower => (follower.IsBats, follower.MaxSpeed, follower.speed, follower.Path) = (true, 3.6f, 5, path));
        return shark;
    }
}
