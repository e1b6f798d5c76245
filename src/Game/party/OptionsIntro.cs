namespace Skidfray.Party;

/// <summary>The party's two switches, sound and vibration, kept across the party's scenes. 0 means on.</summary>
public class OptionsIntro : Component
{
    public const string ObjectName = "OptionsIntro";
    public const string AudioKey = "AudioCheck";
    public const string VibrationKey = "VibrationCheck";

    public int AudioCheck;
    public int VibrationCheck;

    /// <summary>The live options; the newest copy takes over.</summary>
    public static OptionsIntro? Instance => Singleton<OptionsIntro>.Current;

    /// <summary>Whether a button should tick the vibrator.</summary>
    public static bool VibrationOn => Instance?.VibrationCheck == 0;

    /// <summary>The options that every party scene reads, made here if the party was opened some other way than its door.</summary>
    public static OptionsIntro Ensure() => Instance ?? new SceneObject(ObjectName).Add<OptionsIntro>();

    /// <summary>A tap on a button, when vibration is on.</summary>
    public static void Tick()
    {
        if (VibrationOn)
        {
            Instance!.TriggerSelection();
        }
    }

    /// <summary>A knock in play, when vibration is on.</summary>
    public static void Jolt()
    {
        if (VibrationOn)
        {
            Instance!.TriggerVibrate();
        }
    }

    public void OffAllSound() => SetSound(1, 0);

    public void OnAllSound() => SetSound(0, 1);

    public void OffVibration()
    {
        VibrationCheck = 1;
        Prefs.SetInt(VibrationKey, 1);
    }

    public void OnVibration()
    {
        VibrationCheck = 0;
        TriggerSelection();
        Prefs.SetInt(VibrationKey, 0);
    }

    /// <summary>A pulse of the vibrator. A desktop has none.</summary>
    public virtual void TriggerVibrate()
    {
    }

    /// <summary>A light tick of the vibrator. A desktop has none.</summary>
    public virtual void TriggerSelection()
    {
    }

    protected override void OnCreate()
    {
        Singleton<OptionsIntro>.Current = this;
        Object.KeepAcrossScenes();
        AudioCheck = Prefs.GetInt(AudioKey);
        VibrationCheck = Prefs.GetInt(VibrationKey);
        if (AudioCheck is 0 or 1)
        {
            Speakers.MasterVolume = 1 - AudioCheck;
        }
    }

    private void SetSound(int check, float volume)
    {
        AudioCheck = check;
        Speakers.MasterVolume = volume;
        Prefs.SetInt(AudioKey, check);
    }
}
