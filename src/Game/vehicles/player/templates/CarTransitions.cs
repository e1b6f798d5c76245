using Skidfray.Vehicles.Player.Looks;

namespace Skidfray.Vehicles.Player.Templates;

/// <summary>The little motions around a change of a car's look. Each is named after the flag that plays it.</summary>
internal static class CarTransitions
{
    private const float Change = Car2DAnimatorSkiner.TransitionSeconds;

    /// <summary>The old part shrinks away and the new one springs out.</summary>
    public static Clip Swap([ContentName(ContentKind.Clip, Defines = true)] string flag, SceneObject part) =>
        new Clip(flag).Animate(part, Channels.Scale, (0, 1), (Change, 0.2f, Ease.InBack), (Change + 0.3f, 1, Ease.OutBack));

    /// <summary>The new plates drop onto the car, which gives under them.</summary>
    public static Clip ArmourOn(SceneObject hull, SceneObject plates) => new Clip(SkinFlags.ChangeHull)
        .Animate(plates, Channels.Y, (0, 1.6f), (Change, 0, Ease.In))
        .Animate(plates, Channels.Opacity, (0, 0), (0.08f, 1), (Change + 0.05f, 1), (Change + 0.06f, 0))
        .Animate(hull, Channels.ScaleY, (Change, 1), (Change + 0.05f, 0.86f), (Change + 0.5f, 1, Ease.OutElastic));

    public static Clip ArmourOff(SceneObject plates) => new Clip(SkinFlags.HullBack)
        .Animate(plates, Channels.Y, (Change, 0), (Change + 0.25f, 1.6f, Ease.Out))
        .Animate(plates, Channels.Opacity, (Change + 0.05f, 1), (Change + 0.25f, 0));

    public static Clip Shudder(SceneObject hull) =>
        new Clip(SkinFlags.Damaged).Animate(hull, Channels.Rotation, (0, 0), (0.04f, 4), (0.1f, -3), (0.16f, 1.5f), (0.22f, 0));

    public static Clip Recoil(SceneObject hull) =>
        new Clip(SkinFlags.Shoot).Animate(hull, Channels.X, (0, 0), (0.04f, -0.15f), (0.2f, 0, Ease.Out));

    /// <summary>The turbo bulges as it lights.</summary>
    public static Clip Kick(SceneObject turbo) =>
        new Clip(SkinFlags.UseTurbo).Animate(turbo, Channels.Scale, (0, 1), (0.06f, 1.25f), (0.3f, 1, Ease.Out));
}
