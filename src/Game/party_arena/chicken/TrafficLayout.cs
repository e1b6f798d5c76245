/*
 * Builds street traffic in two stages. Spawner sets a turned street end under a street and hands
 * its CarSpawner the factories from Cars; each factory, when called, has Car build a fresh car
 * with body, horn and a limited life.
 */
namespace Skidfray.PartyArena.Chicken;

/// <summary>The street cars, seen from above and driving along their up, and the street ends they come from.</summary>
public static class TrafficLayout
{
    public const float CarSpeed = 6.5f;
    private const string Art = "party_arena/chicken/";
    /// <summary>
    /// At CarSpeed a car covers 6.5 * 7 = 45.5 units before it is destroyed, more than the 38
    /// between StreetField's opposite spawners.
    /// </summary>
    private const float Life = 7;
    private static readonly string[] Looks = ["car_a", "car_b", "car_c"];

    public static Func<SceneObject>[] Cars() => [.. Looks.Select(look => (Func<SceneObject>)(() => Car(look)))];

    public static void Spawner(SceneObject parent, Vector2 at, float rotation, float startWait)
    {
        var end = parent.AddChild("CarSpawner", at.X, at.Y);
        end.Rotation = rotation;
        end.Add<CarSpawner>(spawner =>
        {
            (spawner.Car, spawner.startWait, spawner.waveWait) = (Cars(), startWait, 0.6f);
            (spawner.MinValue, spawner.MaxValue) = (1.2f, 3.4f);
        });
    }

    private static SceneObject Car(string look)
    {
        var car = new SceneObject("StreetCar") { Tag = ChikkenPlayer.CarTag, Layer = "Cars" };
        // Kinematic, so bumps do not push it off its lane; StreetCarScript moves it.
        car.Add<Body>(body => (body.Kind, body.GravityScale) = (BodyKind.Kinematic, 0));
        car.Add<BoxCollider>().Size = new Vector2(1.3f, 2.5f);
        car.AddSprite("Look", Art + look, order: 12).Size = new Vector2(1.45f, 2.6f);
        car.Add<StreetCarScript>().Speed = CarSpeed;

        // Ahead of the bonnet, where a stickman about to be hit stands.
        var horn = car.AddChild("Horn", 0, 1.4f);
        // Bots' rays skip this layer, so the horn's area does not look like an obstacle.
        horn.Layer = ChikkenPlayer.IgnoreRaycast;
        horn.Add<BoxCollider>(area => (area.Size, area.IsTrigger) = (new Vector2(2.6f, 3.4f), true));
        horn.Add<SoundSource>();
        horn.Add<CarHorn>(honk => (honk.HornSound, honk.HornSound2, honk.HornSound3) = ("party_horn1", "party_horn2", "party_horn3"));
        car.DestroyAfter(Life);
        return car;
    }
}
