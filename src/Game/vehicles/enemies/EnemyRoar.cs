/*
 * Plays a roar from a frame check that needs running time, a visible body and a wait that is
 * redrawn after each roar.
 */
namespace Skidfray.Vehicles.Enemies;

/// <summary>Lets an enemy car roar now and then, while it is in view.</summary>
public sealed class EnemyRoar : Component
{
    private const int LastWorld = 4;

    private static readonly string[] Roars = [.. Enumerable.Range(1, 8).Select(number => $"actor_roar_0{number}_sn")];

    public Car2DAIController Car = null!;

    private float lastTimeRoared;
    private float timespace = 20;

    protected override void OnFrame()
    {
        // The wait runs on real time, so a pause counts towards it, though nothing sounds until
        // the clock scale is above zero.
        if (Clock.Scale > 0 && Clock.RealTime > lastTimeRoared + timespace && Car.BodySprite is { IsVisible: true })
        {
            Audio.Play(Car.IsBoss && Car.constructor.location == LastWorld ? "actor_roar_last_boss" : Dice.Pick(Roars));
            timespace = Dice.Range(15, 40);
            lastTimeRoared = Clock.RealTime;
        }
    }
}
