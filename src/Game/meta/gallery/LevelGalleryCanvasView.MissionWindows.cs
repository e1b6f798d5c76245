using Skidfray.Services;

namespace Skidfray.Meta.Gallery;

// The mission buttons are bound while the gallery is shown, and the mission windows answer the back key.
public sealed partial class LevelGalleryCanvasView
{
    private const string MissionWindowId = "mission";

    private bool backKeyTakenAbove;

    public Routine TimerCorutine()
    {
        ShowTimeLeft();
        while (true)
        {
            yield return Wait.Seconds(1);
            int left = MissionClock.SecondsLeft();
            if (left < 1)
            {
                Progress.shop.ActiveMissionType = Progress.MissionType.None;
                MissionTimer = null;
                MissionsStart();
                yield break;
            }

            ShowTimeLeft();
        }
    }

    private void ShowTimeLeft() => MissionTime.Text = MissionClock.Format(MissionClock.SecondsLeft());

    private Routine DelayToEsc()
    {
        yield return Wait.Seconds(EscapeDelay);
        Game.OpennedWindMission = false;
    }

    private void EnableMissions()
    {
        Progress.shop.MissionLevel = false;
        DisableMissions();
        MissionsBtn_inactive.Clicked += PressMissionInactive;
        MissionsBtn_active.Clicked += PressMissionOpen;
        MissionsBtn_refresh.Clicked += PressMissionRefresh;
        MissionsStart();
    }

    private void DisableMissions()
    {
        MissionsBtn_inactive.Clicked -= PressMissionInactive;
        MissionsBtn_active.Clicked -= PressMissionOpen;
        MissionsBtn_refresh.Clicked -= PressMissionRefresh;
        MissionTimer?.Stop();
        MissionTimer = null;
    }

    // A mission window is closed by the back key, and only the window: the gallery stays.
    private static void OfferToBackKey(Action close) => Game.PushInnerState(MissionWindowId, close);

    private void CloseMissionWindowsOnBackKey()
    {
        // A window over a mission window, as the panel that says there is no video, takes the press for itself.
        if (Keyboard.WentDown(Key.Escape))
        {
            backKeyTakenAbove = Stage.FindAll<ClosesOnBackKey>().Any(window => window.Object.IsActive)
                || Game.currentState == Game.gameState.Shop;
        }

        if (!Keyboard.WentUp(Key.Escape) || backKeyTakenAbove)
        {
            return;
        }

        if (MissionLockWindow.IsActiveSelf)
        {
            PressLockMissionClose();
        }
        else if (MissionBriffingWindow.IsActiveSelf)
        {
            PressMissionBriffingClose();
        }
    }
}
