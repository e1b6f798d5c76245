using System.Globalization;

namespace Skidfray.Party.Driving.Menus;

/// <summary>
/// The older menus' toolbox: menu music, the first start's defaults, the coin label and the buttons that show, hide and load.
/// The menu loads itself once more at every entry, as it always has.
/// </summary>
public sealed class MenuTools : Component
{
    public const string MusicName = "MenuMusic(Clone)";
    public const string LevelMusicName = "LevelMusic(Clone)";
    private const string FirstRun = "FirstRun";
    private const string Loaded = "Loaded";

    public int startScore;
    public Label CoinsTXT = null!;
    public int ResolutionX = 1280;
    public int ResolutionY = 720;
    public string manuMusic = "drive_music_menu";

    public static void SetTrue(SceneObject shown) => shown.SetActive(true);

    public static void SetFalse(SceneObject hidden) => hidden.SetActive(false);

    public static void ToggleObject(SceneObject flipped) => flipped.SetActive(!flipped.IsActiveSelf);

    public static void LoadLevel(string scene) => Stage.Load(scene);

    public static void LoadLevelAsync(string scene) => Stage.Load(scene);

    public static void OpenURL(string address) => Device.OpenAddress(address);

    public static void Exit() => Device.Quit();

    public void ShowCoins() => CoinsTXT.Text = DrivingSave.CoinTotal.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        Stage.Find(LevelMusicName)?.Destroy();
        if (Stage.Find(MusicName) is null)
        {
            var music = new SceneObject(MusicName);
            music.Add<SoundSource>(source => (source.Clip, source.Loop, source.Volume, source.PlayOnActivation) =
                (manuMusic, true, Prefs.GetFloat(DrivingSave.MusicVolume, 1), true));
        }

        if (Prefs.GetString(FirstRun) != "True")
        {
            StoreFirstRunDefaults();
        }

        if (Prefs.GetInt(Loaded) == 3)
        {
            Prefs.SetInt(Loaded, 7);
        }
        else
        {
            Stage.Load(Stage.SceneName);
            Prefs.SetInt(Loaded, 3);
        }

        ShowCoins();
    }

    // The developers' keys: H erases every save of the application, V adds the first start's coins. They rest while the
    // codes box is open, since the letters typed into it are the same keys.
    protected override void OnFrame()
    {
        if (Stage.Find<CheatBox>() is not null)
        {
            return;
        }

        if (Keyboard.WentDown(Key.H))
        {
            Prefs.DeleteAll();
            ShowCoins();
        }
        else if (Keyboard.WentDown(Key.V))
        {
            DrivingSave.CoinTotal += startScore;
            ShowCoins();
        }
    }

    private void StoreFirstRunDefaults()
    {
        Prefs.SetString(FirstRun, "True");
        DrivingSave.CoinTotal += startScore;
        Prefs.SetInt("Resolution", 2);
        Prefs.SetFloat(DrivingSave.EngineVolume, 0.74f);
        Prefs.SetFloat(DrivingSave.MusicVolume, 1);
        Prefs.SetInt("ShowDistance", 3);
        Prefs.SetInt("CoinAudio", 3);
        Prefs.SetInt(DrivingSave.Key(DrivingSave.CarWord, 0), 3);
        Prefs.SetInt(DrivingSave.Key(DrivingSave.MapWord, 0), 3);
    }
}
