using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Loading;

/// <summary>The race's loading screen: its title, a picture of something that the player does not own yet, and the bar.</summary>
public sealed class PreloaderCanvas : LoadingBar
{
    public const string ObjectName = "Preloader";

    public SceneObject target = null!;
    public SceneObject lPoint = null!;
    public SceneObject rPoint = null!;
    public Slider fill = null!;
    public Label levelText = null!;

    /// <summary>The picture of the second car.</summary>
    public SceneObject mouse = null!;
    public SceneObject antigravs = null!;
    public SceneObject nitro = null!;
    public SceneObject gun = null!;

    /// <summary>Shown to a player who owns everything.</summary>
    public SceneObject hero = null!;
    public List<SceneObject> allImages = [];

    /// <summary>Puts the loading screen away, and says so: what only it drew, the car it shows among it, need not stay ready.</summary>
    public void Hide()
    {
        Object.SetActive(false);
        Stage.Settle();
    }

    protected override void OnCreate()
    {
        var cars = Progress.shop.Cars;
        var premium = cars[PlayerCars.Main].premiumBougth;
        allImages.RemoveAll(picture =>
            (picture == mouse && cars[PlayerCars.Tank].bought)
            || (picture == antigravs && premium[1])
            || (picture == nitro && premium[2])
            || (picture == gun && premium[3]));
        (allImages.Count > 0 ? Dice.Pick(allImages) : hero).SetActive(true);
        levelText.Text = ActiveRace.Title(ActiveRace.LevelNumber);
    }

    protected override void Place(float share)
    {
        target.Position = Vector2.Lerp(lPoint.Position, rPoint.Position, share);
        fill.Value = share;
    }
}
