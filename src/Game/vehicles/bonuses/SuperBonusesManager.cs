using Skidfray.Race;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>Owns the three super bonuses of a race, and starts them together with the interface's timer.</summary>
public sealed class SuperBonusesManager : Component
{
    private static readonly enBonus[] EnigmaOutcomes = [enBonus.Cloud, enBonus.Freeze, enBonus.Metor];

    private SceneObject NeutralTarget = null!;
    private List<Car2DAIController> Targets = [];

    public enum enBonus
    {
        Cloud,
        Metor,
        Freeze,

        /// <summary>One of the others, at random.</summary>
        Enigma,
    }

    public static SuperBonusesManager instance => Singleton<SuperBonusesManager>.FindOrCreate("_SuperBonusesManager");

    public bool IsInited { get; private set; }

    public CloudScript Cloud { get; private set; } = null!;

    public MeteorShowerScript Meteor { get; private set; } = null!;

    public IceEffecrScript Freeze { get; private set; } = null!;

    /// <param name="neutralTarget">What the bonuses centre on: the camera.</param>
    /// <param name="targets">The race's own list of enemies, so that later arrivals are seen.</param>
    public void Init(SceneObject neutralTarget, List<Car2DAIController> targets)
    {
        NeutralTarget = neutralTarget;
        Targets = targets;
        if (!IsInited)
        {
            SpawnBoosts();
            IsInited = true;
        }
    }

    public void ActiveBonus(enBonus bonus)
    {
        if (!IsInited)
        {
            Log.Warning("SuperBunusManager not inited!");
            return;
        }

        switch (bonus == enBonus.Enigma ? Dice.Pick(EnigmaOutcomes) : bonus)
        {
            case enBonus.Cloud:
                Start(Cloud, BoostTimer.CloudIcon);
                break;
            case enBonus.Metor:
                Start(Meteor, BoostTimer.MeteorsIcon);
                break;
            case enBonus.Freeze:
                Start(Freeze, BoostTimer.FrozenIcon);
                break;
        }
    }

    /// <summary>Lets every bonus run out at its next step.</summary>
    public void Stop()
    {
        if (IsInited)
        {
            Cloud.t = Meteor.t = Freeze.t = 0;
        }

        RaceLogic.instance.GetBoostersForCloud()?.Stop();
    }

    private void SpawnBoosts()
    {
        Cloud = Template.Named(BonusTemplates.Cloud).Make(Object).Require<CloudScript>();
        Meteor = Template.Named(BonusTemplates.MeteorShower).Make(Object).Require<MeteorShowerScript>();
        Freeze = Template.Named(BonusTemplates.FreezeStorm).Make(Object).Require<IceEffecrScript>();
    }

    private void Start(SuperBonus bonus, string icon)
    {
        Audio.PlayAsync("bns_super_pickup_sn");
        RaceLogic.instance.GetBoostersForCloud()?.StartTimer(bonus._Time, icon);
        bonus.Activate(NeutralTarget, Targets);
    }
}
