using Skidfray.Shell.Sound;

namespace Skidfray.Devtools.ServiceExamples;

/// <summary>Plays, pauses and stops clips of the audio index through the audio library, each on a plain button.</summary>
public sealed partial class AudioManagerExample : Component
{
    public const string NoFilesNotice = "No audio files found. Please add some \"*.wav\" or \"*.mp3\" files to the project.";

    public List<string> fileNames = [];

    /// <summary>The sound that "Play random sound" started, until it is stopped.</summary>
    public string? id;

    /// <summary>The text resource of the audio index.</summary>
    public string indexResource = AudioSerialization.ResourceName;

    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night);
        new SceneObject(nameof(AudioManagerExample)).Add<AudioManagerExample>();
    }

    protected override void OnStart()
    {
        (musicVolume, soundVolume) = (1, 1);
        // A missing index is not a fault here: the scene says so instead.
        if (Resources.Text(indexResource) is not null && Configs.TryLoad<AudioSerialization>(indexResource) is { } index)
        {
            fileNames.AddRange(index.files.Select(file => file.fileName));
        }
    }

    protected override void OnFrame()
    {
        if (fileNames.Count == 0)
        {
            Immediate.Label(new Rect(10, 10, 250, 250), NoFilesNotice, 18);
            return;
        }

        var drawn = Dice.Pick(fileNames);
        if (id is null)
        {
            Button(10, 10, "Play random sound", () => id = Play(drawn));
        }
        else
        {
            Button(10, 10, "Stop " + id, () => (_, id) = (Stop(id), null));
        }

        Button(180, 10, "PlayAsync random sound", () => PlayAsync(drawn));
        Button(350, 10, "PlayBackgroundMusic", () => PlayBackgroundMusic(drawn));
        Button(350, 100, "StopBackgroundMusic", StopBackgroundMusic);
        Button(350, 200, pausedBackground ? "ResumeBackground" : "PauseBackgoundMusic", pausedBackground ? ResumeBackgroundMusic : PauseBackgroundMusic);
        Button(10, 100, "Stop all sounds", () => (_, id) = (Stop(null), null));
        Button(10, 200, paused ? "Resume all sounds" : "Pause all sounds", paused ? Resume : Pause);
    }

    private static void Button(float x, float y, string label, Action action)
    {
        if (Immediate.Button(new Rect(x, y, 150, 75), label, 14))
        {
            action();
        }
    }
}
