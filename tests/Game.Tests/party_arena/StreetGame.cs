using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

/// <summary>Opens a street or paint game with some seats, and reaches into it the way the tests of these games need.</summary>
internal static class StreetGame
{
    /// <summary>Between the streets, and clear of every chicken and money spot.</summary>
    public static readonly Vector2 OpenGround = new(12.6f, 0);

    public static GameDriver Open(string scene, int humans, bool bots = true, bool cup = false, int seed = 1) =>
        SeatedGame.Open(scene, humans, bots, cup, seed: seed);

    public static T Match<T>()
        where T : Component => Camera.Main!.Object.Get<T>()!;

    public static ChikkenPlayer Stickman(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<ChikkenPlayer>()!;

    /// <summary>A street car standing still, or driving along its up, at a place of the test's choosing.</summary>
    public static SceneObject Car(Vector2 at, float rotation, float speed = 0)
    {
        var car = TrafficLayout.Cars()[0]();
        (car.Position, car.Rotation) = (at, rotation);
        car.Get<StreetCarScript>()!.Speed = speed;
        return car;
    }

    public static int Count(string name) => Stage.Objects.Count(thing => thing.Name == name && thing.Exists());
}
