namespace Skidfray.Vehicles;

/// <summary>Hears of damage or healing done to its object or to one below it.</summary>
public interface IHealthReceiver
{
    /// <param name="dmg">Signed: damage is negative.</param>
    void ChangeHealth(float dmg);
}

/// <summary>Hears of a blow to its object or to one below it.</summary>
public interface IHitReceiver
{
    void OnHit(float strength);
}

/// <summary>The two messages that weapons send up from whatever they hit. Cars hear the first and obstacles the second.</summary>
public static class DamageMessages
{
    public static void SendChangeHealth(this SceneObject hit, float amount) =>
        hit.Send(Reach.Upwards, amount, static (IHealthReceiver receiver, float value) => receiver.ChangeHealth(value));

    public static void SendOnHit(this SceneObject hit, float strength) =>
        hit.Send(Reach.Upwards, strength, static (IHitReceiver receiver, float value) => receiver.OnHit(value));
}
