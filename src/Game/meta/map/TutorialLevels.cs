/*
 * Plays the map's introduction once, when the saved position is still level 1 of pack 1. On
 * creation it either switches itself off or shows the dimmer and waits for a tap. The tap runs one
 * routine: copies of the first widgets fade in above the dimmer and pulse, then the real widgets
 * are raised, the car teleports in and the second text appears. The pulses and that routine share
 * a flag, which holds the second half back until the pulsing is over.
 */
namespace Skidfray.Meta.Map;

/// <summary>The map's introduction on the first visit: what the map is, what a start costs, and where the car begins.</summary>
public sealed class TutorialLevels : Component
{
    /// <summary>Shared with the gallery's introduction: once either has been seen, neither is shown again.</summary>
    public const string PrefsKey = Gallery.LevelGalleryTutorial.DoneKey;

    private const float PulseStep = 0.015f;
    private const float PulseTop = 1.2f;
    /// <summary>
    /// Above the tutorial's own depth, so that raised widgets are not dimmed by the overlay.
    /// </summary>
    private const float RaisedDepth = Depths.Tutorial + 60;

    public SceneObject clickHolder = null!;
    public SceneObject transperent = null!;
    public SceneObject text = null!;
    public SceneObject text2 = null!;
    public SceneObject[] widgets = [];
    public SceneObject[] widgets2 = [];
    public SceneObject hand = null!;
    public Label labelEachStart = null!;

    /// <summary>
    /// Set by a pulse when it starts and cleared when it ends. The copies pulse in step for the
    /// same number of frames, so one flag serves them all.
    /// </summary>
    private bool scaling;

    public static bool needTutorial =>
        Progress.levels is { active_level: 1, active_pack: 1 } && Prefs.GetInt(PrefsKey, 0) == 0;

    public void ShowTutorial() => Run(Showing());

    public void ScaleHand()
    {
        hand.SetActive(true);
        clickHolder.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!needTutorial)
        {
            Object.SetActive(false);
            return;
        }

        labelEachStart.Text = $"{MapStart.Cost}";
        clickHolder.SetActive(true);
        transperent.SetActive(true);
    }

    private Routine Showing()
    {
        // Stored at the start, so an introduction that is left halfway still counts as seen.
        Prefs.SetInt(PrefsKey, 1);
        var copies = new List<SceneObject>();
        foreach (var widget in widgets.SelectMany(group => group.GetAllInChildren<Graphic>(includeInactive: true)))
        {
            // Graphics with "anim" in their name are raised themselves instead of being copied.
            if (widget.Object.Name.Contains("anim", StringComparison.Ordinal))
            {
                Raise(widget.Object);
                continue;
            }

            var copy = widget.Object.Copy(widget.Object.Parent);
            // World position and scale are taken over, so the copy covers its source exactly.
            copy.Position = widget.Object.Position;
            copy.LocalScale = widget.Object.LocalScale;
            Raise(copy);
            copy.Opacity = 0;
            copy.Run(Tween.Fade(copy, 1, 0.5f));
            copies.Add(copy);
        }

        FadeIn(text);
        yield return Wait.RealSeconds(1.5f);

        foreach (var copy in copies)
        {
            Run(Pulse(copy));
        }

        // Gives the pulses a frame to raise the flag before it is tested. With no copies the flag
        // stays false and the wait ends at once.
        yield return Wait.Frame;
        yield return Wait.Until(() => !scaling);

        foreach (var widget in widgets2.SelectMany(group => group.GetAllInChildren<Graphic>(includeInactive: true)))
        {
            // Labels inside the second set are made nearly invisible before their groups are
            // raised.
            if (widget.Object.Name.Contains("label", StringComparison.OrdinalIgnoreCase))
            {
                widget.Object.Opacity = 0.01f;
            }
        }

        foreach (var group in widgets2)
        {
            Raise(group);
        }

        // Pack 0 and level 0 stand for no starting icon, so the fade out is skipped and the car
        // just appears at the first level.
        Stage.Find<LevelGalleryView>()?.TeleportCarFromTo(0, 0, 1, 1);
        FadeIn(text2);
    }

    /// <summary>
    /// An existing canvas is reused, so raising the same object again only sets its depth.
    /// </summary>
    private static void Raise(SceneObject widget) => widget.GetOrAdd<Canvas>().Depth = RaisedDepth;

    private static void FadeIn(SceneObject group)
    {
        group.SetActive(true);
        foreach (var part in group.Children)
        {
            // Zero opacity comes before activation, or the part would flash up for a moment.
            part.Opacity = 0;
            part.SetActive(true);
            part.Run(Tween.Fade(part, 1, 0.5f));
        }
    }

    private Routine Pulse(SceneObject copy)
    {
        scaling = true;
        var start = copy.LocalScale;
        for (var round = 0; round < 2; round++)
        {
            // Fourteen frames up and fourteen down. The cap ends the climb at 1.2, a value that
            // the way down draws first.
            for (var f = 1f; f < PulseTop; f = Math.Min(f + PulseStep, PulseTop))
            {
                copy.LocalScale = start * f;
                yield return Wait.Frame;
            }

            for (var f = PulseTop; f > 1; f -= PulseStep)
            {
                copy.LocalScale = start * f;
                yield return Wait.Frame;
            }
        }

        // The last frame drawn is at about 1.005 of the size, so the exact scale is put back.
        copy.LocalScale = start;
        scaling = false;
    }
}
