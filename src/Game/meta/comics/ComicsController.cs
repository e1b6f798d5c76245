namespace Skidfray.Meta.Comics;

/// <summary>The story before the first gallery: five panels on a fixed timetable, then a tap leads on.</summary>
public sealed class ComicsController : Component
{
    public const string ShowClip = "show";
    private const string PanelSound = "comics_panel";
    private const string BiteSound = "actor_bite_01";

    /// <summary>Seconds before each panel, and before the tap is taken, in real time.</summary>
    public static readonly float[] Pauses = [1, 2, 2, 2, 1];

    public List<SceneObject> contentList = [];
    public SceneObject tapArea = null!;
    public bool isShownToEnd;

    public void OnBtnClick()
    {
        if (!isShownToEnd)
        {
            return;
        }

        isShownToEnd = false;
        Progress.settings.showComics = false;
        Progress.Save(Progress.SaveType.Settings);
        Game.LoadLevel(SceneNames.Levels);
    }

    protected override void OnStart()
    {
        Game.OnStateChange(Game.gameState.Comics);
        Run(Tell());
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            OnBtnClick();
        }
    }

    private Routine Tell()
    {
        for (var panel = 0; panel < contentList.Count; panel++)
        {
            yield return Utilities.WaitForRealSeconds(Pauses[panel]);
            contentList[panel].SetActive(true);
            Audio.Play(panel == contentList.Count - 1 ? BiteSound : PanelSound);
            Utilities.RunActor(contentList[panel].GetInChildren<ClipPlayer>(), forward: true);
        }

        tapArea.SetActive(true);
        isShownToEnd = true;
    }
}
