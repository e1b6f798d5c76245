using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Ninja;

/// <summary>Health, its bar, the sounds of blows, and the end of a ninja.</summary>
public sealed partial class NinjaScript
{
    private bool isDead;

    /// <summary>A blow on one of the ninja's parts.</summary>
    public void AddDamage(float value)
    {
        Health -= value;
        Source?.PlayOneShot(Dice.Chance(0.5f) ? Punch1 : Punch2);
        SetHealthBar();
    }

    /// <summary>The bar's width shows the share of health left, never more than full nor less than empty.</summary>
    public void SetHealthBar()
    {
        if (HealthBar is { } bar)
        {
            bar.LocalScale = new Vector2(Math.Clamp(Health / FullHealth, 0, 1), bar.LocalScale.Y);
        }
    }

    /// <summary>Two weapons met.</summary>
    public void Woosh() => Source?.PlayOneShot(Dice.Chance(0.5f) ? WHOOSH1 : WHOOSH2);

    private void Die()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        if (ExplosionPrefab?.Invoke() is { } explosion && TorsoObject is { } torso)
        {
            (explosion.Position, explosion.Rotation) = (torso.Position, torso.Rotation);
        }

        if (CupKeys.Mode == 1)
        {
            Camera.Main?.Object.Get<NinjaGameController>()?.AddName(Object.Name);
        }

        Object.Destroy();
    }
}
