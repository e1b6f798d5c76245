using Skidfray.Level.Pools;
using Skidfray.Vehicles.Bombs;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>A meteor, which explodes on whatever it touches.</summary>
public sealed class MeteorScript : BombCommonLogic, IContactEnterListener
{
    public float Damage = 300;
    public float Radius = 5;
    public float Power = 150;

    /// <summary>Its velocity as it appears. From rest it would land far behind a car at speed.</summary>
    public Vector2 Entry;

    public void OnContactEnter(Contact contact)
    {
        Audio.Play("gfx_earthquake_02_sn");
        Explosion(Object.Position, Radius, Power, Damage);
        Pool.Animate(Pool.Explosion.exp26, Object.Position);
        Object.SetActive(false);
    }

    protected override void OnEnable() => Object.Require<Body>().Velocity = Entry;
}
