using Skidfray.Party.Driving.Car;

namespace Skidfray.Party.Driving.Run;

/// <summary>Sets the engine's and the music's loudness from the settings, and starts one of the two level tunes.</summary>
public sealed class SettingsLoader : Component
{
    public const string MusicName = "LevelMusic(Clone)";

    public SoundSource? coinAudio;
    public string[] tunes = [];

    protected override void OnCreate() => tunes = ["gameLevel_1", "gameLevel_2"];

    protected override void OnStart() => Run(Begin());

    private Routine Begin()
    {
        if (coinAudio is not null)
        {
            coinAudio.Volume = 1;
        }

        yield return Wait.EndOfFrame;
        if (Stage.Find<CarController>() is { } car)
        {
            car.Object.Require<SoundSource>().Volume = Prefs.GetFloat(DrivingSave.EngineVolume, 1);
        }

        if (Stage.Find(MusicName) is not null)
        {
            yield break;
        }

        // The music belongs to the run's scene, and ends with it.
        var music = new SceneObject(MusicName).Add<SoundSource>();
        music.Volume = Prefs.GetFloat(DrivingSave.MusicVolume, 1);
        music.Loop = true;
        music.Clip = Dice.Range(0, 1000) > 500 ? tunes[0] : tunes[1];
        music.Play();
    }
}
