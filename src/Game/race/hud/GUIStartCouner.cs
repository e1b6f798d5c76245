/*
 * Plays the countdown as a routine: a short wait, the level's title if it is new, the numbers,
 * then the start callback. StartCounting stops a countdown still running before it begins another,
 * so two never drive the label at once. The pause button stays hidden throughout.
 */
namespace Skidfray.Race.Hud;

/// <summary>The title and the 3-2-1 before the cars move.</summary>
public sealed class GUIStartCouner : Component
{
    public const string StepClip = "timer_3_2_1";

    private const float LeadIn = 0.5f;
    private const float StepGap = 0.1f;

    public Label Label = null!;
    public ClipPlayer anim = null!;

    /// <summary>The level whose title was last shown: a restart goes straight to the numbers.</summary>
    private int currentlevel = -1;
    private RunningRoutine? counting;

    public SceneObject PauseButton { get; set; } = null!;

    /// <summary>The start lights, lit from the left as the count goes down.</summary>
    public Image[] Lamps { get; set; } = [];

    public void StartCounting(int levelNumber, int from, Action callback)
    {
        counting?.Stop();
        counting = Run(Count(levelNumber, from, callback));
    }

    private Routine Count(int levelNumber, int from, Action callback)
    {
        PauseButton.SetActive(false);
        yield return Wait.Seconds(LeadIn);
        if (levelNumber != currentlevel)
        {
            yield return ShowStep(ActiveRace.Title(levelNumber), Lamps.Length + 1);
            // Set only after the title's full wait, so a title cut short by a restart is shown
            // again.
            currentlevel = levelNumber;
        }

        // Zero is a step too: from 3 the player sees 3, 2, 1 and the go text, and the callback
        // waits for that last step.
        for (var left = from; left >= 0; left--)
        {
            yield return ShowStep(left > 0 ? $"{left}" : Texts.Get("1-2-3-GO!"), left);
        }

        callback();
        anim.Stop();
        Label.Object.LocalScale = Vector2.Zero;
        Label.Object.Parent!.SetActive(false);
        counting = null;
        PauseButton.SetActive(true);
    }

    private Wait ShowStep(string text, int left)
    {
        for (var i = 0; i < Lamps.Length; i++)
        {
            // With three lamps, left 3 lights one red, 2 lights two, 1 lights all, and 0 turns
            // them green. The title passes Length + 1, which lights none.
            Lamps[i].Sprite = left == 0 ? "race/lamp_green" : i <= Lamps.Length - left ? "race/lamp_red" : "race/lamp_off";
        }

        Label.Text = text;
        Label.Object.Parent!.SetActive(true);
        anim.Restart(StepClip);
        return Wait.Seconds(anim.Current!.Length + StepGap);
    }
}
