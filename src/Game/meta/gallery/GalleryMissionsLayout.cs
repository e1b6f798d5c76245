/*
 * Builds the controls that GalleryMissions drives and stores them in the view. Button stacks the
 * locked, open and waiting looks on one spot, and GalleryMissions.Start shows the one that fits.
 * LockWindow and Briefing build their windows hidden and store each root, which is what gets
 * switched on and off later. Actions are left empty here, because GalleryMissions binds and
 * unbinds the clicks itself.
 */
namespace Skidfray.Meta.Gallery;

/// <summary>The missions button in its three looks, with the window that says it is locked and the mission's briefing.</summary>
internal static class GalleryMissionsLayout
{
    public static void Button(Box screen, LevelGalleryCanvasView view)
    {
        var place = Ui.Group("Missions", 240, 80).At(screen, Anchor.Bottom, 0, 62);
        view.MissionsBtn_inactive = Ui.WideButton("MissionsLocked", Icon.Lock, text: "MISSIONS", hue: Hue.Grey, width: 240, height: 72).At(place);
        // Range(2, 5) gives 2 to 6, so the tag for a count stands at index count - 2, which
        // GalleryMissions.Start relies on. Changing the number of levels needed means changing
        // this range and the "/7" too.
        view.MissionsInactiveButSprites = [.. Enumerable.Range(2, 5).Select(open =>
            Ui.Tag($"{open}/7", 76, Hue.Yellow).At(view.MissionsBtn_inactive, Anchor.TopRight, -10, 2).Hidden().Object)];

        view.MissionsBtn_active = Ui.WideButton("MissionsOpen", Icon.Target, text: "MISSION", hue: Hue.Orange, width: 240, height: 72)
            .At(place).Pulsing(0.04f, 1.1f);
        Ui.Badge("!").At(view.MissionsBtn_active, Anchor.TopRight, -4, -4);

        // Set off to the left: 190 wide round -28, it ends at 67 and leaves room for the refresh
        // button at 100.
        var reloading = Ui.Plate(190, 60, rimmed: true).Named("MissionsReloading").At(place, -28, 0);
        Ui.Image(Icon.Clock, 44).At(reloading, Anchor.Left, 12, 0);
        view.MissionTime = Ui.Title("0:00", 30, 110).At(reloading, 16, 0);
        view.Missions_reloading = reloading.Object;
        view.MissionsBtn_refresh = Ui.RoundButton("MissionsRefresh", Icon.Video, null, Hue.Green, 30).At(place, 100, 0);
    }

    public static void LockWindow(LevelGalleryCanvasView view)
    {
        var window = Ui.Window("MissionLock", "MISSIONS", 560, 320, Hue.Orange);
        // The empty action is deliberate: OpenLockWindow adds the real handler and CloseLockWindow
        // takes it off.
        view.MissionLockWindowClose = window.CloseButton(() => { });
        Ui.Image(Icon.Lock, 90).At(window, 0, 40);
        Ui.Paragraph("Open the first seven levels of Egypt to unlock missions.", 440, 90).At(window, 0, -60);
        view.MissionLockWindow = window.Hidden().Root;
    }

    public static void Briefing(LevelGalleryCanvasView view)
    {
        var window = Ui.Window("MissionBriefing", "MISSION", 640, 420, Hue.Orange);
        view.MissionBriffingClose = window.CloseButton(() => { });
        var paper = Ui.Paper(560, 260).At(window, 0, 34);
        Ui.Image(Icon.Target, 84).At(paper, 0, 64);
        // Empty until ShowBriefing writes the goal's key and number.
        view.MissionBriffingText = Ui.Title("", 34, 500).At(paper, 0, -10);
        view.MissionBriffingRubis = Ui.TallyRow("Reward", Icon.Ruby, Icon.Ruby, 440).At(paper, 0, -80);
        view.MissionBriffingStart = Ui.WideButton("StartMission", Icon.Fuel, text: "START", width: 240);
        Ui.Badge("10").At(view.MissionBriffingStart, Anchor.TopRight, -6, -6);
        view.MissionBriffingRefresh = Ui.WideButton("NewMission", Icon.Video, text: "NEW", hue: Hue.Blue, width: 200);
        window.Row(view.MissionBriffingRefresh, view.MissionBriffingStart);
        view.MissionBriffingWindow = window.Hidden().Root;
    }
}
