/*
 * Slides a marker level between two points as LoadingBar reports progress, and fades the whole
 * object out on request. OnEnable must have run before Place, as it sets the two ends.
 */
namespace Skidfray.Race.Loading;

/// <summary>A plainer loading bar that fades out, for a scene that wants one. The race uses <see cref="PreloaderCanvas"/>.</summary>
public sealed class PreloaderGUIAnimation : LoadingBar
{
    private const float FadeSeconds = 0.3f;

    public SceneObject left_point = null!;
    public SceneObject right_point = null!;
    public SceneObject target_loader = null!;
    public Label levelLable = null!;

    private Vector2 point_l;
    private Vector2 point_r;

    public void HideAnim(Action hidden) => Run(FadeOut(hidden));

    protected override void OnEnable()
    {
        levelLable.Text = Texts.Get("LEVEL *", ActiveRace.LevelNumber);
        // Only X comes from the end points. The marker keeps its own height, even if they stand at
        // another.
        point_l = target_loader.Position with { X = left_point.Position.X };
        point_r = target_loader.Position with { X = right_point.Position.X };
        // FadeOut ends at opacity 0, so showing the bar again needs this.
        Object.Opacity = 1;
    }

    protected override void Place(float share) => target_loader.Position = Vector2.Lerp(point_l, point_r, share);

    private Routine FadeOut(Action hidden)
    {
        yield return Wait.For(Tween.Fade(Object, 0, FadeSeconds));
        // The object is already inactive when the callback runs.
        Object.SetActive(false);
        hidden();
    }
}
