/*
 * Bites the enemy cars and objects that the EatSensor reports, with can_eat and the EatDelay
 * routine keeping 0.3 seconds between bites.
 */
namespace Skidfray.Vehicles.Player;

// Biting whatever gets into the car's mouth.
public sealed partial class Car2DController
{
    private const float BiteDamage = 50;
    private const float SecondsBetweenBites = 0.3f;

    private EatSensor? Eat;
    private bool can_eat = true;

    public event Action? Bit;

    /// <summary>Connects the mouth, which forgets the car whenever it is switched off.</summary>
    public void FindRam()
    {
        Eat ??= Object.GetInChildren<EatSensor>();
        if (Eat is not null)
        {
            // Init and SetCarParams both come here, so the handler is removed first to keep it
            // subscribed once.
            Eat.Eating -= Eating;
            Eat.Eating += Eating;
        }

        // A new run or a revive can bite at once, even if the last EatDelay never finished.
        can_eat = true;
    }

    private void Eating(SceneObject g)
    {
        if (!can_eat || g.Tag is not (Tags.CarEnemy or Tags.Object))
        {
            return;
        }

        g.SendChangeHealth(-BiteDamage);
        g.SendOnHit(BiteDamage);
        Run(EatDelay());
        Audio.PlayAsync("actor_bite_01");
        Bit?.Invoke();
    }

    private Routine EatDelay()
    {
        can_eat = false;
        yield return Wait.Seconds(SecondsBetweenBites);
        can_eat = true;
    }
}
