using Skidfray.Party.Host;

namespace Skidfray.Party.Menu;

/// <summary>
/// Covers a game button while the host offers videos and the game has not been opened by one. A click on the cover asks for
/// the video instead of starting the game. Once hidden it stays hidden for the visit.
/// </summary>
public sealed class LockButton : Component
{
    public bool isLock;

    private SceneObject GameButton => Object.Parent!;

    public void UnlockItemForVideo()
    {
        MenuController.itemToUnlock = GameButton;
        Camera.Main?.Object.Get<Service_party>()?.CallVideo(Service_party.UnlockGameOrder);
    }

    protected override void OnStart()
    {
        if (Object.Get<Button>() is { } button)
        {
            button.Clicked += UnlockItemForVideo;
        }
    }

    protected override void OnFrame()
    {
        if (GlobalValue.VideoAppear != 1)
        {
            Object.SetActive(false);
            return;
        }

        isLock = Prefs.GetString(GameButton.Name) == GameButton.Name;
        if (isLock)
        {
            Object.SetActive(false);
        }
    }
}
