using Skidfray.Level;
using Skidfray.Level.Backdrop;
using Skidfray.Level.Pools;
using Skidfray.Race.Boosters;
using Skidfray.Race.Tutorial;
using Skidfray.Vehicles.Bonuses;

namespace Skidfray.Race.Flow;

/// <summary>Sets each attempt up, and leads from one to the next.</summary>
internal sealed class RaceFlow(RaceLogic logic)
{
    private readonly StartSequence start = new(logic);

    /// <summary>Holds the car on the line, offers the boosters and waits for the start.</summary>
    public void StartRace()
    {
        var (car, gui) = (logic.car, logic.gui);
        logic.BeginAttempt();
        Pool.instance.Stop();
        SuperBonusesManager.instance.Stop();
        gui.interface_Controlls.SetTurboButtonState(false);
        gui.interface_Controlls.SetBombButtonState(false);
        logic.Enemies.RegisterWaiting();

        car.isKinematic = false;
        car.EngineModule.Break(true);
        car.Enabled = false;
        logic.follow.StartFollow(car.Object);
        SpaceTrashGenerator.instance.RefreshTrash();

        gui.interface_Boosters.startRace = logic is { pack: 1, level: 1 };
        if (!gui.interface_Boosters.startRace)
        {
            new BoosterOffer(logic).ShowPreRaceBoosts();
        }

        gui.interface_CarInfoBars.SetBombIcon(Progress.shop.Car.weaponActLev);
        gui.interface_CarInfoBars.CheckTickets(Progress.levels.Pack().Level().TicketCount);
        start.Begin();
    }

    public void LoadLevel(int level)
    {
        // An arena runs as the level after its world's last, so only a step beyond the running level leaves the world.
        var leavesWorld = level > GameConstants.LEVELS_PER_WORLD && level != logic.level;
        if (leavesWorld && logic.pack == GameConstants.WORLDS_COUNT)
        {
            Game.LoadLevel(SceneNames.Levels);
        }
        else if (!StartCost.Pay())
        {
            RaceMenus.OfferFuel();
        }
        else if (leavesWorld)
        {
            EnterNextWorld();
        }
        else
        {
            Rebuild(level);
        }
    }

    private void EnterNextWorld()
    {
        var isArena = ActiveRace.Kind == RaceKind.Arena;
        logic.pack++;
        MoveTo(isArena ? GameConstants.ARENA_LEVEL : 1);
        if (isArena)
        {
            Progress.levels.arena_pack = Progress.levels.active_pack;
        }

        // This scene's car stands where the last arena ended, which is no record in the next.
        logic.Enabled = false;
        Stage.Load(SceneNames.Race);
    }

    private void Rebuild(int level)
    {
        MoveTo(level);
        logic.Roster.CheckCar();
        var (race, car) = (logic.race, logic.car);
        logic.follow.Object.Position = race.start.Position;
        race.OnLose();
        race.Reset();
        logic.gui.interface_CarInfoBars.SetRubins(0);
        logic.gui.interface_PositionBar.Clear();
        if (Stage.SceneName != SceneNames.Race)
        {
            Game.LoadLevel(SceneNames.Race);
        }
        else if (!LevelBuilder.LoadLevel(level, logic.pack))
        {
            return;
        }

        // The car's bodies come back at rest when the restart activates it.
        car.Object.SetActive(false);
        car.Object.Position = race.start.Position;
        TutorialRace.ReInit(car);
        car.Restart(Progress.shop.Car);
        logic.isRestoreBoostWasShowed = false;
        StartRace();
    }

    private void MoveTo(int level)
    {
        logic.Attempt.TryEnd();
        logic.Revive.Cancel();
        logic.follow.Stop();
        Audio.Stop();
        logic.level = level;
        Progress.levels.active_pack = (byte)logic.pack;
        Progress.SetActiveLevel((byte)level);
    }
}
