/*
 * Handles the buttons of the party's options panel. Each switch handler changes the on and off
 * faces here and passes the choice to OptionsIntro, which applies and stores it. OnCreate draws
 * the faces from those stored values, so the panel agrees with them in each scene. The two static
 * methods leave the physics and volume settings to PartyDoor.
 */
namespace Skidfray.Party;

/// <summary>The party's options panel, and the ways into the party and out of it.</summary>
public sealed class Options : Component
{
    public SceneObject? SoundButtonOn;
    public SceneObject? SoundButtonOff;
    public SceneObject? VButtonOn;
    public SceneObject? VButtonOff;
    public SceneObject? OptionsPanel;
    public SoundClip? ButtonSound;
    public SoundClip? ButtonBackSound;
    public SoundClip? OpenOptionsSound;
    public SoundSource? Source;

    /// <summary>
    /// Ensure makes the options object when there is none, so callers need no null check.
    /// </summary>
    private static OptionsIntro Switches => OptionsIntro.Ensure();

    /// <summary>Sets the physics that every mini-game counts on, and opens the party's intro.</summary>
    public static void InMoreGame() => PartyDoor.Enter();

    /// <summary>Leaves the party for the hub.</summary>
    public static void OutMoreGame()
    {
        // Leave restores the settings but loads no scene, so the hub is loaded here.
        PartyDoor.Leave();
        Stage.Load(SceneNames.Hub);
    }

    public void OffAllSound()
    {
        ShowFaces(SoundButtonOn, SoundButtonOff, false);
        // This sets the master volume to 0, which is why no click sound is played.
        Switches.OffAllSound();
        OptionsIntro.Tick();
    }

    public void OnAllSound()
    {
        ShowFaces(SoundButtonOn, SoundButtonOff, true);
        Switches.OnAllSound();
        // Played after the switch has raised the master volume from 0 to 1; earlier, it would
        // start while muted.
        Source?.PlayOneShot(ButtonSound);
        OptionsIntro.Tick();
    }

    public void OffVibration()
    {
        ShowFaces(VButtonOn, VButtonOff, false);
        Source?.PlayOneShot(ButtonSound);
        Switches.OffVibration();
    }

    public void OnVibration()
    {
        ShowFaces(VButtonOn, VButtonOff, true);
        Source?.PlayOneShot(ButtonSound);
        // OptionsIntro gives its own tick when vibration comes on, so a Tick here would double it.
        Switches.OnVibration();
    }

    public void OpenOption()
    {
        Source?.PlayOneShot(ButtonSound);
        Source?.PlayOneShot(OpenOptionsSound);
        OptionsPanel?.SetActive(true);
        OptionsIntro.Tick();
    }

    public void CloseOptionsPanel()
    {
        Source?.PlayOneShot(ButtonBackSound);
        OptionsPanel?.SetActive(false);
        OptionsIntro.Tick();
    }

    protected override void OnCreate()
    {
        // A source that was already assigned is kept.
        Source ??= Object.Get<SoundSource>();
        ShowFacesByCheck(SoundButtonOn, SoundButtonOff, Switches.AudioCheck);
        ShowFacesByCheck(VButtonOn, VButtonOff, Switches.VibrationCheck);
    }

    // A stored value other than 0 or 1 leaves the faces as the panel was drawn.
    private static void ShowFacesByCheck(SceneObject? on, SceneObject? off, int check)
    {
        if (check is 0 or 1)
        {
            // The stored values count 0 as on, so a check of 0 shows the on face and 1 the off
            // face.
            ShowFaces(on, off, check == 0);
        }
    }

    private static void ShowFaces(SceneObject? on, SceneObject? off, bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }
}
