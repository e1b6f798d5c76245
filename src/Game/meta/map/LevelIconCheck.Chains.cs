/*
 * Animates the chains and the stop sign of a closed level. A refused tap swings them out and back,
 * and opening a level swings them, removes the locks and lets the sign fall. Both paths first look
 * the parts up by object name under the chain object, then share one swing that differs in its
 * step. The motion advances once per fixed step and changes the parts in place, so the swing has
 * to undo its own turns.
 */
namespace Skidfray.Meta.Map;

public sealed partial class LevelIconCheck
{
    private const float ShakeStep = 0.25f;
    private const float DropStep = 0.15f;
    private const float SwingCount = 2;
    private const float CountStep = 0.12f;
    private const float SignFallSeconds = 1;

    // The sign sinks with each turn of the chains, then hops off and falls under a third of gravity, in pixels.
    private const float SignSinkPerDegree = 3;
    private const float SignHop = 1.8f * 60;
    private const float SignGravity = 9.81f * 0.3f * 120;

    public void DropChains(bool animated, Action? callback)
    {
        // The light goes down to its dim level at once, whether or not the chains are animated.
        LightAlpha = 0.01f;
        if (animated)
        {
            Run(Dropping(callback));
        }
        else
        {
            chainObject.SetActive(false);
        }
    }

    public void AnimateClosedChains(Action? callback) => Run(Shaking(callback));

    private Routine Shaking(Action? callback)
    {
        // Without the parts there is nothing to swing, so the callback runs straight away.
        if (FindChains(withLocks: false) is not { } chains)
        {
            callback?.Invoke();
            yield break;
        }

        yield return Wait.For(Swing(chains, ShakeStep));
        // The player may have paged away during the swing; the callback runs only if this icon's
        // pack is still the active one.
        if (Model.activePack == Pack)
        {
            callback?.Invoke();
        }
    }

    private Routine Dropping(Action? callback)
    {
        if (FindChains(withLocks: true) is not { } chains)
        {
            callback?.Invoke();
            yield break;
        }

        yield return Wait.For(Swing(chains, DropStep));
        // The lookup with withLocks set has already refused a missing lock, so these two are not
        // null here.
        chains.LockLeft!.SetActive(false);
        chains.LockRight!.SetActive(false);

        // The sign starts upward at 108 pixels a second and loses about 353 each second. It rises
        // some 16 pixels in the first 0.3 seconds and ends the second nearly 70 below its start.
        var speed = SignHop;
        for (var time = 0f; time < SignFallSeconds; time += Clock.StepTime)
        {
            speed -= SignGravity * Clock.StepTime;
            chains.Sign.LocalPosition += new Vector2(0, speed * Clock.StepTime);
            yield return Wait.Step;
        }

        // Hiding the parent takes the chains and the fallen sign away together.
        chainObject.SetActive(false);
    }

    private static Routine Swing(ChainParts chains, float step)
    {
        // Both loops make 17 passes, so the turns cancel out. With a step of 0.25 each chain goes
        // 4.25 degrees out and comes back.
        for (var a = 0f; a < SwingCount; a += CountStep)
        {
            Turn(chains, -step, step);
            yield return Wait.Step;
        }

        for (var a = SwingCount; a > 0; a -= CountStep)
        {
            Turn(chains, step, -step);
            yield return Wait.Step;
        }
    }

    private static void Turn(ChainParts chains, float left, float right)
    {
        chains.Left.LocalRotation += left;
        chains.Right.LocalRotation += right;
        // The left turn carries the sign: -0.25 degrees lowers it by 0.5625 pixels, and the way
        // back raises it by as much.
        chains.Sign.LocalPosition += new Vector2(0, 0.75f * left * SignSinkPerDegree);
    }

    private ChainParts? FindChains(bool withLocks)
    {
        var (left, right, sign) = (Part("Chain_Left"), Part("Chain_Right"), Part("Sign_Stop"));
        var (lockLeft, lockRight) = (Part("Lock_Left"), Part("Lock_Right"));
        // The locks are demanded only for a drop; a shake works without them.
        if (left is null || right is null || sign is null || (withLocks && (lockLeft is null || lockRight is null)))
        {
            Log.Info($"LevelIcon {Pack} {Number} error chains");
            return null;
        }

        return new ChainParts(left, right, sign, lockLeft, lockRight);
    }

    /// <summary>
    /// Inactive images are searched too, and the first with the exact name wins. The names are set
    /// in LevelIconLayout and must match.
    /// </summary>
    private SceneObject? Part(string name) =>
        chainObject.GetAllInChildren<Image>(includeInactive: true).Find(image => image.Object.Name == name)?.Object;

    private sealed record ChainParts(SceneObject Left, SceneObject Right, SceneObject Sign, SceneObject? LockLeft, SceneObject? LockRight);
}
