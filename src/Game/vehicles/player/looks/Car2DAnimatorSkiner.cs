/*
 * Turns upgrades and damage into looks by holding a skin clip at the second that equals the stage.
 * The upgrade methods go through AddCall, which shows the look at once on an inactive car, queues
 * it while isWorking is set, and otherwise starts ChangeDetail. That routine flips a flag, waits,
 * shows the look, flips the flag back and starts the next queued call. Init has to run first,
 * since without its two components nothing is shown.
 */
namespace Skidfray.Vehicles.Player.Looks;

/// <summary>Shows the upgrades and the damage of the player's car. Changes of stage wait their turn; damage does not.</summary>
public sealed class Car2DAnimatorSkiner : Component
{
    /// <summary>Real seconds from the start of a transition until the new look appears.</summary>
    public const float TransitionSeconds = 0.2f;

    private readonly Queue<Call> Calls = [];
    /// <summary>
    /// Calls that are still waiting for their look to appear, so that OnDisable can finish them. It
    /// is a list because damage may run beside a change of stage.
    /// </summary>
    private readonly List<Call> underWay = [];
    private CarAnimator? CarAnimator;
    private ClipPlayer? SkinChanging;
    private int currHealthProgress = -1;

    public bool isWorking { get; private set; }

    /// <summary>The damage stage, 0 to 2, for a percentage of health.</summary>
    public static int GetDegreeDamage(float p) => p < 30 ? 2 : p < 60 ? 1 : 0;

    public void Init()
    {
        CarAnimator = Object.GetInChildren<CarAnimator>();
        SkinChanging = CarAnimator?.Object.GetInChildren<ClipPlayer>();
    }

    public void OnTurbo(bool Use) => CarAnimator?[SkinFlags.UseTurbo] = Use;

    public void OnShoot(bool Use) => CarAnimator?[SkinFlags.Shoot] = Use;

    public void ChangeTurbo(int progress, bool fast) => AddCall(progress, SkinClips.Turbo, fast ? null : SkinFlags.UseTurbo);

    public void ChangeEngine(int progress, bool fast) => AddCall(progress, SkinClips.Engine, fast ? null : SkinFlags.ChangeEngine);

    public void ChangeWheels(int progress, bool fast) => AddCall(progress, SkinClips.Wheels, fast ? null : SkinFlags.ChangeWheels);

    public void ChangeHull(int progress, bool fast)
    {
        if (fast)
        {
            AddCall(progress, SkinClips.Hull, null);
            return;
        }

        // On the way down the piece that flies off belongs to the stage above. From 3 to 2,
        // PreHullChange is held at 3, and then Hull goes to 2 with HullBack. The starting value of
        // -1 keeps a first call with stage 0 from counting as a step down.
        var down = progress < currHealthProgress;
        AddCall(down ? progress + 1 : progress, SkinClips.PreHullChange, null);
        AddCall(progress, SkinClips.Hull, down ? SkinFlags.HullBack : SkinFlags.ChangeHull);
        currHealthProgress = progress;
    }

    /// <param name="damage">The percentage of health that is left.</param>
    public void DamageHull(float damage)
    {
        if (Object.IsActive)
        {
            Run(ChangeDetail(new Call(GetDegreeDamage(damage), SkinClips.Damage, SkinFlags.Damaged)));
        }
    }

    public void AddCall(int progress, [ContentName(ContentKind.Clip)] string animation, [ContentName(ContentKind.Clip)] string? boolname)
    {
        var call = new Call(progress, animation, boolname);
        if (Object.IsDestroyed)
        {
            return;
        }

        if (!Object.IsActive)
        {
            Show(call);
        }
        else if (isWorking)
        {
            Calls.Enqueue(call);
        }
        else
        {
            Run(ChangeDetail(call));
        }
    }

    // The garage hides cars in the middle of a change. They must come back changed, and ready for the next one.
    protected override void OnDisable()
    {
        // The routines stop first, so that none resumes after its call was settled here. Calls
        // under way are shown before the queued ones, so the latest stage of a clip wins. The
        // flags need no flipping back, because CarAnimator clears them when it is disabled itself.
        StopRoutines();
        foreach (var call in underWay.Concat(Calls))
        {
            Show(call);
        }

        underWay.Clear();
        Calls.Clear();
        isWorking = false;
    }

    private Routine ChangeDetail(Call call)
    {
        isWorking = true;
        underWay.Add(call);
        Invert(call.boolname);
        yield return call.boolname is null ? Wait.Frame : Utilities.WaitForRealSeconds(TransitionSeconds);
        Show(call);
        Invert(call.boolname);
        underWay.Remove(call);
        isWorking = Calls.TryDequeue(out var next);
        if (isWorking)
        {
            Run(ChangeDetail(next));
        }
    }

    private void Show(Call call) => SkinChanging?.Hold(call.animname, call.progress);

    private void Invert(string? flag)
    {
        if (flag is not null && CarAnimator is not null)
        {
            CarAnimator[flag] = !CarAnimator[flag];
        }
    }

    private readonly record struct Call(int progress, string animname, string? boolname);
}
