using Skidfray.Services.Host;
using Skidfray.Services.Social;
using Skidfray.Services.Social.Map;

namespace Skidfray.Services.Devtools;

/// <summary>A developer's stage for the services' windows, with a small map of 36 level cells that the friends stand on.</summary>
public static class ServicesTestScene
{
    public const string Name = "ServicesTest";

    private const int Columns = 9;
    private const float CellSide = 76;

    public static void Build()
    {
        // Opened first, the stage has no car game to start the network, and its log-out would find none to leave.
        FBLeaderboard.Init();
        Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Ui.Screen(Name);
        Ui.Backdrop("brand/sky").At(screen);
        Ui.Title(Ui.Raw("SERVICES"), 44).At(screen, Anchor.Top, 0, -44);

        var cells = new List<MapFriendContainer>();
        var grid = Ui.Grid(Columns, 8).At(screen, -230, -10);
        for (var level = 1; level <= GameConstants.WORLDS_COUNT * GameConstants.LEVELS_PER_WORLD; level++)
        {
            var cell = Ui.Card(CellSide, CellSide, level % 9 == 0 ? Hue.Yellow : Hue.Teal).At(grid);
            Ui.Title(Ui.Raw(level.ToString(System.Globalization.CultureInfo.InvariantCulture)), 30).At(cell, 0, -18);
            var holder = Ui.Group("Avatar", 52, 52).At(cell, 22, 22);
            cells.Add(MapFriendContainer.AttachTo(holder));
        }

        grid.Arrange();
        FacebookFriendsLevelLogic.AttachTo(screen.Object, cells);
        ServicesTestButtons.Build(screen);
    }
}
