using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Bombs;

/// <summary>Makes a body a bomb of some kind.</summary>
public sealed class BombItem : Component, IContactEnterListener
{
    public Parameters parameters = new();

    public void OnContactEnter(Contact contact)
    {
        if (parameters.onCollisionEnter)
        {
            BombLogic.instance.OnCollision(Object);
        }
    }

    [ReadFrom("Bombs", AsList = true)]
    public sealed record Parameters
    {
        public BombLogic.types type { get; init; }

        public float radius { get; init; }

        /// <summary>The force at the centre of the blast, for one physics step. A negative one pulls.</summary>
        public float impulse { get; init; }

        public float maxDamage { get; init; }

        /// <summary>The fuse, in seconds.</summary>
        public float lifeTime { get; init; }

        /// <summary>A touch sets it off.</summary>
        public bool onCollisionEnter { get; init; } = true;

        public int fragmentCount { get; init; }

        public Pool.Scraps fragmentSprite { get; init; }

        public int fragmentSpeed { get; init; }

        public float fragmentGravityScale { get; init; } = 0.05f;

        /// <summary>How far the fragments fan out sideways; at 1 as far as they rise.</summary>
        public float fragmentCloudWidth { get; init; } = 1;

        public int fragmentLifeTime { get; init; }

        public int fragmentDamage { get; init; }

        /// <summary>The whole damage of a burn or a shock.</summary>
        public float efectDamage { get; init; }

        public float efectDuration { get; init; }

        /// <summary>Its fragments, burns and shocks hurt the player too.</summary>
        public bool mainCarCollision { get; init; }
    }
}
