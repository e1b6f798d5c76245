/*
 * Builds the short-lived objects that mark the end of a shot, mostly sprites or text moved by a
 * clip. SeaLayout hands these methods to each ball as functions, so every call builds a fresh
 * object. Splash, Wreck and ScoreText destroy themselves after a delay that must outlast their
 * longest clip, or the fade would be cut off.
 */
using Skidfray.Party.Effects;

namespace Skidfray.PartyArena.Sea;

/// <summary>What a ball leaves behind: a splash where it drops, a bang and a wreck where it sinks a ship, and the points.</summary>
internal static class SeaEffects
{
    private const string Sumo = "party_arena/sumo/";

    public static SceneObject Splash()
    {
        var splash = new SceneObject("Splash");
        var ring = splash.AddSprite("Ripple", Sumo + "ripple", order: -9);
        ring.Size = new Vector2(1.4f);
        ring.Object.AutoPlay(new Clip("Spread").Animate("", Channels.Scale, (0, 0.4f), (0.9f, 1.6f)).Animate("", Channels.Opacity, (0, 1), (0.9f, 0)));
        var water = splash.AddSprite("Water", Sumo + "splash", order: 8);
        water.Size = new Vector2(1.6f);
        water.Object.AutoPlay(new Clip("Burst").Animate("", Channels.Scale, (0, 0.3f), (0.15f, 1.1f), (0.5f, 0.8f)).Animate("", Channels.Opacity, (0, 1), (0.3f, 1), (0.6f, 0)));
        splash.Add<SoundSource>().PlayOneShot("party_splash");
        // The ripple runs 0.9 seconds and the water 0.6, so both have faded before the object
        // goes.
        splash.DestroyAfter(1);
        return splash;
    }

    public static SceneObject Explosion() => Blast.Make(2.6f);

    public static SceneObject Wreck()
    {
        var wreck = new SceneObject("ShipWreck");
        var planks = wreck.AddSprite("Planks", SeaShips.Art + "wreck", order: -7);
        planks.Size = new Vector2(2.6f, 1.6f);
        // The planks stay opaque until 1.6 seconds and fade out by 2.4, just before the wreck is
        // destroyed at 2.5.
        wreck.AutoPlay(new Clip("Sink")
            .Animate(planks.Object, Channels.Rotation, (0, 0), (2.4f, 25))
            .Animate(planks.Object, Channels.Scale, (0, 1), (2.4f, 0.7f))
            .Animate(planks.Object, Channels.Opacity, (0, 1), (1.6f, 1), (2.4f, 0)));
        wreck.DestroyAfter(2.5f);
        return wreck;
    }

    public static SceneObject ScoreText()
    {
        var score = new SceneObject("ScoreText");
        var text = score.AddChild("Text").Add<TextView>(text => (text.Order, text.Style) = (40, TextStyles.Title(54)));
        // The clip moves the child from 0.6 to 2.8 above the score object, which itself stays
        // where it was put.
        score.AutoPlay(new Clip("Rise")
            .Animate(text.Object, Channels.Y, (0, 0.6f), (1, 2.8f))
            .Animate(text.Object, Channels.Scale, (0, 0.5f), (0.12f, 1.2f), (0.3f, 1))
            .Animate(text.Object, Channels.Opacity, (0, 1), (0.7f, 1), (1, 0)));
        score.DestroyAfter(1.05f);
        return score;
    }
}
