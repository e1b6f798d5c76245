namespace Skidfray.Vehicles;

/// <summary>The car game's physics layers, and which of them meet.</summary>
public static class Layers
{
    public const string Car = "Car";

    /// <summary>The player's car while it is protected after a revive.</summary>
    public const string CarRespawn = "CarRespawn";

    /// <summary>The ram's wedge, which is there for obstacles and must not dig into a slope.</summary>
    public const string Ram = "Ram";

    /// <summary>The front of a player's car as enemy cars meet it. It meets nothing else.</summary>
    public const string Bumper = "CarBumper";

    /// <summary>The bumper of a car that is protected after a revive: it passes through enemy cars, and must not scrape the road.</summary>
    public const string StowedBumper = "CarBumperStowed";

    public const string EnemyCar = "EnemyCar";

    /// <summary>Obstacles.</summary>
    public const string Objects = "Objects";

    public const string Ground = "Ground";

    /// <summary>Solid like the ground, but not found by the rays that look for it.</summary>
    public const string Wall = "Wall";

    /// <summary>The death zones.</summary>
    public const string Pit = "Pit";

    /// <summary>Pickups.</summary>
    public const string Boost = "Boost";

    public const string Bomb = "Bomb";
    public const string Debris = "Debris";

    /// <summary>Gives the running game its collision rules. They last as long as the game, so this is part of its boot.</summary>
    public static void SetUpCollisions()
    {
        CollisionMatrix.Ignore(Car, Car);
        CollisionMatrix.Ignore(EnemyCar, EnemyCar);
        CollisionMatrix.Ignore(Bomb, Car);
        CollisionMatrix.Limit(CarRespawn, LayerMask.Of(Ground, Wall, Boost, Pit));
        CollisionMatrix.Limit(Ram, LayerMask.Of(Objects));
        CollisionMatrix.Limit(Bumper, LayerMask.Of(EnemyCar));
        CollisionMatrix.Limit(StowedBumper, LayerMask.Of());
        CollisionMatrix.Limit(Debris, LayerMask.Of(Ground));
    }
}
