/*
 * Builds a new score popup on each call; BoxArena gives the method to the match as TextPrefab. The
 * text gets its style here but no string, and the popup removes itself.
 */
namespace Skidfray.PartyArena.BoxGame;

/// <summary>What a take leaves behind: its points rising out of the box in a shower of stars.</summary>
internal static class BoxEffects
{
    public static SceneObject ScoreText()
    {
        var score = new SceneObject("ScoreText");
        var text = score.AddChild("Text").Add<TextView>(text => (text.Order, text.Style) = (40, TextStyles.Title(60)));
        score.AutoPlay(new Clip("Rise")
            .Animate(text.Object, Channels.Y, (0, 1.2f), (0.9f, 3.4f))
            .Animate(text.Object, Channels.Scale, (0, 0.5f), (0.12f, 1.25f), (0.3f, 1))
            .Animate(text.Object, Channels.Opacity, (0, 1), (0.6f, 1), (0.9f, 0)));
        score.AddParticles("Stars", new ParticleStyle
        {
            Sprites = [BoxLayout.Art + "spark"],
            Burst = 14,
            Life = (0.45f, 0.8f),
            Speed = (4, 8),
            Size = (0.35f, 0.7f),
            Spin = (-300, 300),
            Drag = 3,
        }, order: 39).Play();
        // Leaves time for the 0.9 s rise and for the stars, which live 0.8 s at most.
        score.DestroyAfter(1);
        return score;
    }
}
