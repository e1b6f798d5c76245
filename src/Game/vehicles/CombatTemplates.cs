/*
 * Passes one catalog through the templates of enemies, bombs, turrets, bonuses, hazards, effects,
 * debris and interface pieces, so that a single call to Register covers them together; a family
 * left out of Register is not added by it.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Bombs;
using Skidfray.Vehicles.Bonuses;
using Skidfray.Vehicles.Effects;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Hazards;
using Skidfray.Vehicles.Turrets;

namespace Skidfray.Vehicles;

/// <summary>Everything that the player fights, or fights with.</summary>
public static class CombatTemplates
{
    public static void Register(Catalog catalog)
    {
        EnemyTemplates.Register(catalog);
        BombTemplates.Register(catalog);
        TurretTemplates.Register(catalog);
        BonusTemplates.Register(catalog);
        HazardTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
        DebrisTemplates.Register(catalog);
        InterfacePieceTemplates.Register(catalog);
    }
}
