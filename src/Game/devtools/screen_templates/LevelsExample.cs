/*
 * Answers the buttons of the levels template: three write a log line, and the one for more games
 * passes MoreGamesAddress to the device. ExampleLayouts creates the buttons with these handlers
 * and stores them in the fields.
 */
namespace Skidfray.Devtools.ScreenTemplates;

public sealed class LevelsExample : LevelsModelBase
{
    /// <summary>Where more games would be shown; a template has none.</summary>
    public const string MoreGamesAddress = "";

    public Button ButtonBack = null!;
    public Button ButtonShop = null!;
    public Button ButtonMoreGames = null!;
    public Button ButtonLevel = null!;

    public override void OnButtonBackClick() => Log.Info("Back");

    public override void OnButtonShopClick() => Log.Info("Shop");

    public override void OnButtonLevelClick() => Log.Info("Levels");

    public override void OnButtonMoreGamesClick() => Device.OpenAddress(MoreGamesAddress);
}
