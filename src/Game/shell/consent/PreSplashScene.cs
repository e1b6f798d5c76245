/*
 * Builds the consent scene: a camera with a backdrop, the consent question and the notice for
 * returning players. Both windows start hidden. GDPR_Controller decides whether to show the
 * question, and once that is settled in the scene's own run it enables PreSplash, which shows the
 * notice or goes on to the splash scene.
 */
namespace Skidfray.Shell.Consent;

/// <summary>Also loaded on top of the menu, so its camera is no main camera and carries no bridge.</summary>
internal static class PreSplashScene
{
    public static void Build()
    {
        var camera = new SceneObject("Consent Camera").Add<Camera>(added => added.Background = Brand.Night);
        // The backdrop hangs on the camera, so that GDPR_Controller hides both by switching off
        // the camera's object. Otherwise they would cover the menu beneath.
        Brand.Backdrop("Backdrop", raysY: 0).At(camera);

        var consent = new SceneObject("Consent").Add<GDPR_Controller>();
        (consent.cam, consent.NeedCheckRegion, consent.URL) = (camera, true, LegalPage.Privacy.Address);
        // It starts disabled because its OnStart may leave for the splash scene at once, before
        // the question is answered.
        consent.next = consent.Object.Add<PreSplash>(notice => notice.Enabled = false);
        consent.next.Go = Notice(consent.next, consent);
        consent._GdprWindow = Question(consent);
    }

    private static SceneObject Question(GDPR_Controller consent)
    {
        var window = Ui.Window("ConsentWindow", "YOUR PRIVACY", 720, 440, Hue.Blue, Depths.AboveWindow + 1);
        var pages = window.Add<Privacy_policy_terms_of_use>();
        Ui.Glow(260).At(window, -226, 28);
        Ui.Image("splash/shield", 170).At(window, -226, 28).Bobbing(0, 5, 2.4f);
        Ui.Paragraph("May ads be chosen to suit your interests?", 430, 76, 29).At(window, 96, 92);
        Ui.Paragraph("The game is the same either way, and you can change your answer in the settings.", 430, 80, 20)
            .Styled(TextStyles.Body(20) with { Color = Palette.FaintText }).At(window, 96, 12);
        consent._link = PageButton("PRIVACY POLICY").At(window, -140, -104);
        PageButton("TERMS OF USE", pages.Terms_of_use).At(window, 140, -104);
        // Neither answer button gets an action here, because GDPR_Controller subscribes to them in
        // OnEnable. It skips a button that is null at that moment.
        consent._noGdprBtn = Ui.WideButton("No", null, text: "NO", hue: Hue.Orange);
        consent._yesGdprBtn = Ui.WideButton("Yes", null, text: "YES");
        window.Row(consent._noGdprBtn, consent._yesGdprBtn);
        // Over the menu the back key closes the window without recording an answer. Elsewhere
        // OnlyOverMenu makes the key do nothing, so the first question has to be answered.
        window.Add<BackKeyWindow>(back => (back.Close, back.OnlyOverMenu) = (window.Close, true));
        return window.Hidden().Root;
    }

    private static SceneObject Notice(PreSplash notice, GDPR_Controller consent)
    {
        // This backdrop is not placed on the camera, so it is not switched off along with the
        // camera's object after an answer.
        var backdrop = Brand.Backdrop("Notice", raysY: 0);
        var window = Ui.Window("NoticeWindow", "WELCOME BACK!", 720, 440).At(backdrop);
        Ui.Image("brand/hero", 290).At(window, -190, 36).Turned(8).Bobbing();
        Ui.Paragraph("Before you drive on, please have a look at our privacy policy and terms of use.", 340, 170)
            .At(window, 144, 44);
        notice.LearnMore = PageButton("PRIVACY POLICY").At(window, -140, -104);
        notice.LearnMoreSerises = PageButton("TERMS OF USE").At(window, 140, -104);
        notice.ok = Ui.TextButton("OK");
        // This button belongs to the consent controller although it sits in the notice: the
        // controller shows it only if the question was answered before, and a click asks again.
        consent._showGdprBtn = Ui.RoundButton("ShowConsent", Icon.Shield);
        window.Row(consent._showGdprBtn, notice.ok);
        return backdrop.Hidden().Object;
    }

    private static Button PageButton(string text, Action? open = null) => Ui.TextButton(text, open, Hue.Teal, 260, 52);
}
