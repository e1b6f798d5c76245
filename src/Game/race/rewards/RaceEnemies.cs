/*
 * Keeps the list of active enemies in step with what happens to them. InitAI links an enemy to the
 * player's car, its weapons and the position bar, or queues the registration until RegisterWaiting
 * is called. Reward takes a killed enemy off the list, pays for it and feeds a short watch that
 * chooses the praise. KillAll empties the list without paying.
 */
using Skidfray.Services.Achievements;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Modules;
using Skidfray.Vehicles.Turrets;
using Words = Skidfray.Race.Hud.GUIInterfaceMessage.Words;

namespace Skidfray.Race.Rewards;

/// <summary>Brings enemy cars into play, and pays and praises the player for killing them.</summary>
internal sealed class RaceEnemies(RaceLogic logic)
{
    private const int BossType = 4;
    private const int RubiesPerType = 10;
    private const int BossRubies = 100;
    private const float MultiKillSeconds = 0.2f;
    private const float NarrowEscapeHealth = 0.1f;
    private static readonly Words[] NarrowEscapePraise = [Words.wow, Words.yumyum, Words.awesome];

    /// <summary>Registrations that came before the player's car.</summary>
    private readonly Queue<Action> NonInitedAI = [];
    private RunningRoutine? checkingEnemies;
    /// <summary>
    /// Kills within the current watch; bosses are not counted.
    /// </summary>
    private int EnemiesKilledPerDT;

    public void InitAI(Car2DAIController controller, int type)
    {
        controller.Object.SetActive(true);
        controller.constructor.SetCar(type);
        if (!logic.car.Exists())
        {
            // The whole method runs again later, so the enemy gets its car type set twice and its
            // real target only then.
            NonInitedAI.Enqueue(() => InitAI(controller, type));
            controller.Init(null);
            return;
        }

        controller.Init(logic.car.Object);
        AimEveryWeaponAt(controller.Object);
        logic.gui.interface_PositionBar.InitAIs(controller);
        logic.race.activeAIs.Add(controller);
    }

    /// <summary>The bombs and each gun on the player's car take the enemy as a target.</summary>
    private void AimEveryWeaponAt(SceneObject enemy)
    {
        // The bombs and a gun each make their module when first asked for it.
        _ = logic.car.BombModule;
        foreach (var gun in logic.car.Object.GetAllInChildren<TurelScript>())
        {
            // Reading the property is what creates the module. It must happen before the weapons
            // are gathered below, or this gun would miss the enemy.
            _ = gun.TurelModule;
        }

        foreach (var weapon in logic.car.Object.GetAllInChildren<Car2DWeaponModuleBase>())
        {
            weapon.AddTarget(enemy);
        }
    }

    public void RegisterWaiting()
    {
        // Call this only once the player's car exists. Without it each registration would put
        // itself back in the queue and the loop would not end.
        while (NonInitedAI.TryDequeue(out var register))
        {
            register();
        }
    }

    public void Remove(Car2DAIController controller) => RaceManager.instance.activeAIs.Remove(controller);

    public void Reward(int type, Car2DAIController controller)
    {
        // Comes before the check, so an enemy leaves the list even when kills no longer count.
        Remove(controller);
        if (!logic.IsCounting)
        {
            return;
        }

        logic.MissionEnemyKilledInLev++;
        // In pack 2 a type 3 enemy pays 2 * 30 = 60 rubies, and a boss 2 * 100 = 200.
        logic.Rubies.SetRubinsAI(logic.pack * (type < BossType ? type * RubiesPerType : BossRubies));
        if (type >= BossType)
        {
            Praise(Words.bosskiller);
            GameCenter.OnBossDestroy(logic.pack);
            return;
        }

        EnemiesKilledPerDT++;
        // One watch at a time: a second kill while it runs only raises the count.
        checkingEnemies ??= logic.Run(CheckEnemiesKilledPerTime(MultiKillSeconds));
        GameCenter.OnDestroyEnemy();
    }

    /// <summary>Blows up those that are left, without reward.</summary>
    public void KillAll()
    {
        // The loop runs over a copy, so a death that removes its enemy from the list cannot upset
        // it.
        foreach (var enemy in logic.race.activeAIs.ToArray())
        {
            enemy.OrNull()?.Death(false);
        }

        logic.race.activeAIs.Clear();
    }

    private Routine CheckEnemiesKilledPerTime(float time)
    {
        // Ends at the second kill or after about 0.2 seconds, whichever is first.
        for (; time >= 0 && EnemiesKilledPerDT < 2; time -= Clock.FrameTime)
        {
            yield return Wait.Frame;
        }

        if (EnemiesKilledPerDT >= 2)
        {
            Praise(Words.yourock);
        }
        else if (logic.car.HealthModule._Barrel.Fraction < NarrowEscapeHealth)
        {
            // Reached with a single kill, when the player's health is below a tenth.
            Praise(Dice.Pick(NarrowEscapePraise));
        }

        // Both are reset together, so that the next kill starts a fresh watch from zero.
        EnemiesKilledPerDT = 0;
        checkingEnemies = null;
    }

    private void Praise(Words word) => logic.gui.OrNull()?.interface_messanger.AnimateWithText(word);
}
