/*
 * Builds the promotion canvas and fills it with a promotion's texts and picture. Build creates the
 * controls and assigns them to a Video_ShowOnCanvas, whose OnCreate hooks the buttons and so needs
 * them all in place. ShowPromotion is called later, from the canvas's Show, and replaces the empty
 * texts and the first banner set here.
 */
namespace Skidfray.Services.Promo;

internal static class PromoCanvasLayout
{
    // Our own promotions ship without pictures to fetch; their banners are drawn.
    private static readonly string[] ShippedBanners = ["hub/card_drive", "hub/card_party", "hub/card_chase"];

    public static SceneObject Build()
    {
        var screen = Ui.Screen(Video_ShowOnCanvas.TemplateName, Depths.Overlay - 1);
        var canvas = screen.Object.Add<Video_ShowOnCanvas>();
        canvas.ContainerObj = screen.Object;
        canvas.Audio = screen.Object.Add<SoundSource>();
        Ui.Dimmer().At(screen);
        Ui.Rays(1800, Color.White.WithAlpha(0.08f)).At(screen).Spinning(6);
        canvas.RawForVideo = Ui.Image(Sprite.White, 960, 540).Named("Video").At(screen).Hidden();
        canvas.PreloaderObj = Brand.Spinner().At(screen).Object;

        // Parent of the card, texts, download button and close button, so switching this one
        // object shows or hides them together.
        var banner = Ui.Group("Banner", 900, 480).At(screen, 0, -10);
        canvas.BanerObj = banner.Object;
        Ui.Card(900, 480, Hue.Purple).At(banner);
        canvas.BanerImg = Ui.Image(ShippedBanners[0], 360, 373).Named("BannerPicture").At(banner, -230, 0).Turned(-3);
        canvas.BannerCaption = Ui.Caption(Ui.Raw(""), 26, 260).At(canvas.BanerImg, 0, -92);
        Ui.Tag("FROM OUR STUDIO", 260, Hue.Yellow).At(banner, 170, 170);
        canvas.BanerIco = Ui.Image(Icon.Gamepad, 84).Named("Icon").At(banner, 170, 82);
        canvas.BunerNameText = Ui.Title(Ui.Raw(""), 52, 420).At(banner, 170, 10);
        canvas.BunerQuorvaneText = Ui.Text(Ui.Raw(""), 24, 420).At(banner, 170, -46);
        canvas.BanerDownloadBut = Ui.WideButton("Download", Icon.Play, null, "PLAY FREE", Hue.Green, 300).At(banner, 170, -140).Pulsing(0.04f, 1.2f);
        // Show tints the pictures in this list with ColorElements; the icon is the only one
        // listed.
        canvas.ColorPikerList = [canvas.BanerIco];
        canvas.ColorElements = Color.White;

        canvas.VideoDownload = Ui.RoundButton("VideoDownload", Icon.Down, null, Hue.Green, 34).At(screen, Anchor.BottomRight, -70, 70);
        canvas.SoundBut = Ui.RoundButton("Sound", null, null, Hue.Blue, 34).At(screen, Anchor.BottomLeft, 70, 70);
        // Both sound icons sit on the same button cap; Opening and SoundPress keep just one of
        // them active.
        canvas.SoundIco_ON = Ui.Image(Icon.Sound, 46).At(canvas.SoundBut.Face().Cap).Object;
        canvas.SoundIco_OFF = Ui.Image(Icon.SoundOff, 46).At(canvas.SoundBut.Face().Cap).Object;
        canvas.GoToBanerBut = Ui.RoundButton("ToBanner", Icon.Forward, null, Hue.Blue, 34).At(screen, Anchor.BottomRight, -160, 70);
        // Placed on the banner and not on the screen, so it cannot be seen before the banner is.
        canvas.CloseBut = Ui.RoundButton("Close", Icon.Close, null, Hue.Red, 34).At(banner, Anchor.TopRight, 4, 4);
        ClosesOnBackKey.Add(screen.Object, canvas.BackPress);
        return screen.Object;
    }

    public static void ShowPromotion(Video_ShowOnCanvas canvas, VideoInfo promotion)
    {
        // Clamped because ids can exceed the three shipped pictures: id 7 takes the last one,
        // index 2, and a negative id takes the first.
        canvas.BanerImg.Sprite = ShippedBanners[Math.Clamp(promotion.Id, 0, ShippedBanners.Length - 1)];
        canvas.BunerNameText.Text = canvas.BannerCaption.Text = promotion.NameText;
        canvas.BunerQuorvaneText.Text = promotion.QuorvaneText;
    }
}
