/*
 * Opens the sampler scene and clicks through it, pausing after the clicks so that each of the
 * three pictures shows a settled screen.
 */
using Skidfray.Look.Sampler;

namespace Skidfray.Playtest.Tour;

public sealed class LookLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(SamplerScene.Name, options);
        game.Wait(0.6f);
        game.Shot("pieces");
        game.Click("Result");
        game.Wait(1.1f);
        game.Shot("window");
        game.Click("Next");
        game.Click("Toast");
        game.Click("Icons");
        game.Wait(0.6f);
        game.Shot("list");
    }
}
