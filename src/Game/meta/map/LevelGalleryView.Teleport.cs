/*
 * Moves the car marker from one level icon to another as a fade out, a flash and a fade in. The
 * public entry point starts one routine, which waits for the old icon's light and marker to fade,
 * then for the marker to grow bright at the target, and after the end of that frame runs the
 * callbacks. Positions are worked out in the scroll panel's space, because the marker and the
 * flash both live there. InitPacks must have run first, or no icon is found.
 */
namespace Skidfray.Meta.Map;

public sealed partial class LevelGalleryView
{
    /// <summary>The marker's flash, drawn in the interface's pixels.</summary>
    public const string TeleportEffect = "lgCarTeleport";

    private const float FadeStep = 0.08f;
    private const float GrowStep = 0.04f;
    private const float EffectHeight = 23;

    /// <summary>Where the marker stands over an icon, in the scroll panel.</summary>
    public static readonly Vector2 MarkerLift = new(0, 54);

    public void TeleportCarFromTo(int fromPack, int fromLevel, int toPack, int toLevel, params Action[] callbacks) =>
        Run(TeleportingCar(fromPack, fromLevel, toPack, toLevel, callbacks));

    private Routine TeleportingCar(int fromPack, int fromLevel, int toPack, int toLevel, Action[] callbacks)
    {
        // With no such target nothing is animated, but the callbacks still run, so a caller that
        // waits for them is not left hanging.
        if (IconCheck(toPack, toLevel) is not { } target)
        {
            Array.ForEach(callbacks, callback => callback());
            yield break;
        }

        var effect = Template.Named(TeleportEffect).Make(carIcon.Parent);
        effect.LocalPosition = PanelPosition(target) + new Vector2(0, EffectHeight);
        effect.LocalScale = Vector2.One;
        Audio.Play("map_teleport");

        yield return Wait.For(Hiding(IconCheck(fromPack, fromLevel), fromPack, fromLevel));
        yield return Wait.For(Showing(target));
        yield return Wait.EndOfFrame;
        foreach (var callback in callbacks)
        {
            callback();
        }
    }

    private Routine Hiding(LevelIconCheck? icon, int pack, int level)
    {
        // A start of 0, 0 means that the marker comes from nowhere; the tutorial uses it to make
        // the car appear without a fade out.
        if (pack < 1 || level < 1 || icon is null)
        {
            yield break;
        }

        // Thirteen frames, from 1 down to about 0.04. The marker is not quite invisible at the
        // end, and Showing takes it on from 0.01.
        for (var alpha = 1f; alpha >= 0; alpha -= FadeStep)
        {
            carIcon.Opacity = alpha;
            icon.LightAlpha = alpha;
            yield return Wait.Frame;
        }

        // The badge of found boxes comes back once the marker no longer stands over it.
        icon.Tickets(hide: false);
    }

    private Routine Showing(LevelIconCheck icon)
    {
        // Opacity and place are set before the marker is activated, so it is not seen bright or at
        // its old stop.
        carIcon.Opacity = 0.01f;
        carIcon.LocalPosition = PanelPosition(icon) + MarkerLift;
        carIcon.SetActive(true);
        After(0.5f, () => icon.Tickets(hide: true));
        Run(Flicker(icon));
        for (var alpha = 0.02f; alpha < 0.5f; alpha += GrowStep)
        {
            carIcon.Opacity = alpha;
            yield return Wait.Frame;
        }

        icon.LightAlpha = 0.01f;
        // Goes on from the opacity that the first half reached. The loop ends below 1, hence the
        // exact values set after it.
        for (var alpha = carIcon.Opacity; alpha < 1; alpha += GrowStep)
        {
            carIcon.Opacity = alpha;
            yield return Wait.Frame;
        }

        carIcon.Opacity = 1;
        icon.LightAlpha = 1;
    }

    private static Routine Flicker(LevelIconCheck icon)
    {
        icon.LightAlpha = 1;
        yield return Wait.RealSeconds(0.1f);
        icon.LightAlpha = 0.01f;
        yield return Wait.RealSeconds(0.1f);
        icon.LightAlpha = 1;
    }

    /// <summary>
    /// Adds the page's place in the panel to the icon's place on the page: an icon at x -500 on the
    /// page at x 1280 gives 780.
    /// </summary>
    private static Vector2 PanelPosition(LevelIconCheck icon) => icon.Object.Parent!.LocalPosition + icon.Object.LocalPosition;
}
