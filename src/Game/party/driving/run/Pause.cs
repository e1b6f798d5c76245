using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Run;

/// <summary>The buttons of the pause, win and lose windows, and the coin videos on the result windows.</summary>
public sealed class Pause : Component
{
    private static readonly string[] VideoButtons =
        ["Lost_Menu/Video1", "Lost_Menu/Video2", "Win_Menu/Video1 (1)", "Win_Menu/Video2 (1)"];

    public SceneObject PauseMen = null!;
    public List<SceneObject> videos = [];

    private GameManager? manager;

    /// <summary>Only a run that is under way can be paused: not one whose result is showing.</summary>
    public void Pausing()
    {
        if (manager?.IsOver ?? false)
        {
            return;
        }

        Clock.Scale = 0;
        PauseMen.SetActive(true);
    }

    public void Resume()
    {
        Clock.Scale = 1;
        PauseMen.SetActive(false);
    }

    public void Retry()
    {
        Clock.Scale = 1;
        Stage.Load(Stage.SceneName);
    }

    public void Exit()
    {
        Clock.Scale = 1;
        Stage.Load(SceneNames.DrivingHome);
    }

    protected override void OnCreate()
    {
        manager = Stage.Find<GameManager>();
        if (GlobalValue.VideoAppear != 1)
        {
            return;
        }

        foreach (var path in VideoButtons)
        {
            if (Object.FindChild(path) is { } found && found.Get<Button>() is { } button)
            {
                button.Clicked += () => Camera.Main?.Object.Get<Service>()?.CallVideo(VideoRewards.DrivingCoins);
                videos.Add(found);
            }
        }
    }

    protected override void OnFrame()
    {
        if (GlobalValue.VideoAppear == 1)
        {
            videos.ForEach(video => video.SetActive(true));
        }

        // The back key pauses and resumes a run, and leaves a finished one.
        if (Keyboard.WentDown(Key.Escape))
        {
            if (manager?.IsOver ?? false)
            {
                Exit();
            }
            else if (PauseMen.IsActiveSelf)
            {
                Resume();
            }
            else
            {
                Pausing();
            }
        }
    }
}
