/*
 * Runs the dialog that offers a cloud save. ShowWithText stores the level and rubies in a State
 * held by RunState and loads the scene if its root is absent; OnEnable then copies them into the
 * labels. Two yes clicks move phase from 0 through 1 to 2 and replace the progress, while no
 * closes the dialog at once.
 */
namespace Skidfray.Services.OnlineGames;

/// <summary>Offers a saved game found in the cloud, asking twice before it replaces the progress on this device.</summary>
public sealed class CloudGameSave : Component
{
    public const string SceneName = "foundProgress";
    public const string RootName = "RestoreAndSaveRoot";

    public Window window = null!;
    public Label txtLevelCloud = null!;
    public Label txtCoinsCloud = null!;
    public Button yes = null!;
    public Button no = null!;
    public SceneObject askProgressDeleteText = null!;
    public SceneObject curProgressDeleteText = null!;

    public int phase { get; private set; }

    public bool isReplacing { get; private set; }

    public static string Level
    {
        get => Shown.level;
        private set => Shown.level = value;
    }

    public static int Coins
    {
        get => Shown.coins;
        private set => Shown.coins = value;
    }

    public static bool IsOpened
    {
        get => Shown.isOpened;
        private set => Shown.isOpened = value;
    }

    private static State Shown => RunState.Of<State>();

    public static void ShowWithText(string level, int coins)
    {
        (Level, Coins) = (level, coins);
        // The values are stored before this because OnEnable reads them once. If the root already
        // exists, no second dialog is loaded.
        if (Stage.Find(RootName) is null)
        {
            Stage.LoadAdditive(SceneName);
        }

        IsOpened = true;
    }

    /// <summary>The first yes asks again; the second replaces the progress and opens the menu.</summary>
    public void OnYesClick()
    {
        if (phase == 0)
        {
            (phase, isReplacing) = (1, true);
            askProgressDeleteText.SetActive(false);
            curProgressDeleteText.SetActive(true);
            curProgressDeleteText.Shake();
            return;
        }

        phase = 2;
        if (isReplacing)
        {
            Log.Info("REPLACE");
            GameCenterWrapper.ReplaceLocalSaveFromCloud();
            Stage.Load(SceneNames.Menu);
        }

        // Comes after the replacement, which can swap Progress.shop for another object:
        // foundProgress has to be cleared on the one that stays.
        CloseWindow();
    }

    public void OnNoClick()
    {
        phase = 0;
        CloseWindow();
    }

    public void ChangePhase(int newPhase)
    {
    }

    public void CloseWindow()
    {
        IsOpened = false;
        window.Close();
        Progress.shop.foundProgress = false;
    }

    protected override void OnEnable()
    {
        (isReplacing, phase) = (false, 0);
        askProgressDeleteText.SetActive(true);
        curProgressDeleteText.SetActive(false);
        txtLevelCloud.Text = Level;
        txtCoinsCloud.Number = Coins;
        // Paired with the removal in OnDisable. A handler added twice would let a single click
        // give both yes answers.
        yes.Clicked += OnYesClick;
        no.Clicked += OnNoClick;
    }

    protected override void OnDisable()
    {
        yes.Clicked -= OnYesClick;
        no.Clicked -= OnNoClick;
    }

    private sealed class State
    {
        public string level = "";
        /// <summary>
        /// Matches what GameCenterWrapper reports when no save is loaded.
        /// </summary>
        public int coins = -1;
        public bool isOpened;
    }
}
