using Skidfray.Party.Host;
using Skidfray.Services.Host;

namespace Skidfray.Party.Round;

/// <summary>
/// The main camera of a party round. It carries the round's controller, with the start and button sounds every round
/// plays, the host's ads and services, and the sound source the controller plays through.
/// </summary>
public static class RoundCamera
{
    public static T Open<T>(float size, Color background)
        where T : RoundController, new()
    {
        var camera = Camera.CreateMain(size, background);
        var match = camera.Object.Add<T>();
        camera.Object.Add<ShowAds>();
        camera.Object.Add<Service>();
        camera.Object.Add<SoundSource>();
        (match.SoundGo, match.ButtonSound) = ("party_go", "party_button");
        return match;
    }
}
