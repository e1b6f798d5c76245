using Skidfray.Race.Loading;
using Skidfray.Services.Social.Map;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Gallery;

/// <summary>A level's medallion with its number, lock, ticket badges and the car that stands on it.</summary>
internal static class GalleryCells
{
    public const float Size = 116;
    private const float TicketSize = 30;

    public static CellContainer Level(int pack, int level)
    {
        var look = Ui.Image(GalleryWorlds.Of(pack).Cell, Size);
        var number = Ui.Title("", 44).Named("Number").At(look, 0, 4);
        var button = Ui.Button($"Level{pack}-{level}", look);
        var cell = button.Object.Add<CellContainer>();
        (cell.Pack, cell.Level, cell.Arena, cell.button, cell.text) = (pack, level, false, button, number);

        var marker = Ui.Group("Active").At(button);
        Ui.Glow(Size * 1.9f).At(marker).Pulsing(0.08f, 1.2f);
        Ui.Image("ui/ring", Size * 1.12f).Tinted(Palette.Yellow).At(marker).Pulsing(0.05f, 0.6f);
        marker.Object.SetSiblingIndex(0);
        cell.Active = marker.Object;
        cell.particls = Ui.Sparkles(Size * 1.5f, Size * 1.2f, perSecond: 4).At(button).Object;
        cell.Lock = Locked().At(button).Object;
        cell.boxes = [.. Enumerable.Range(1, 3).Select(count => Tickets(count).At(button, 0, -Size * 0.5f).Object)];
        cell.cars = Cars(button, Size * 0.62f);
        cell.FacebookFriendContainer = Friends(button, cell.boxes);
        return cell;
    }

    /// <summary>The three cars, of which only the active one is shown, standing on top of a cell.</summary>
    public static List<SceneObject> Cars(Piece parent, float height)
    {
        var hero = Ui.Image("brand/hero", 168).Named("Car0").At(parent, 0, height + 18).Turned(-4).Bobbing(0, 4, 0.9f).Object;
        var tank = Ui.Group("Car1").At(parent, 0, height).Scaled(30).Object;
        tank.Add<ShowCar>(car => car.Id = PlayerCars.Tank);
        var harvester = Ui.Group("Car2").At(parent, 0, height).Scaled(30).Object;
        harvester.Add<ShowCar>(car => car.Id = PlayerCars.Harvester);
        List<SceneObject> cars = [hero, tank, harvester];
        cars.ForEach(car => car.SetActive(false));
        return cars;
    }

    // The friends who stand on this level, shown in turn at the cell's shoulder, the social badge riding on their ring.
    private static MapFriendContainer Friends(Button button, SceneObject[] boxes)
    {
        var holder = Ui.Group("Friends", 56, 56).At(button, 40, 40);
        var socialIcon = Ui.Image(Icon.People, 26).Named("Social").At(holder, 26, 30).Object;
        var friends = MapFriendContainer.AttachTo(holder, socialIcon, boxes);
        socialIcon.SetParent(friends.Object, keepWorldPose: false);
        return friends;
    }

    public static Box Locked()
    {
        var shut = Ui.Group("Lock", Size, Size);
        Ui.Image("ui/disc", Size * 0.86f).Tinted(Palette.Ink.WithAlpha(0.55f)).At(shut);
        Ui.Image(Icon.Lock, Size * 0.56f).At(shut, 0, 2);
        return shut;
    }

    // A badge of three ticket slots on a dark pill, so many of them filled.
    private static Box Tickets(int collected)
    {
        var badge = Ui.Group($"Tickets{collected}", 104, 36);
        Ui.Pill(104, 34).At(badge);
        for (var slot = 0; slot < 3; slot++)
        {
            var ticket = slot < collected ? Icon.Ticket : Icon.TicketEmpty;
            Ui.Image(ticket, TicketSize).At(badge, (slot - 1) * 30, slot == 1 ? 3 : 0).Turned((1 - slot) * 12);
        }

        return badge.Hidden();
    }
}
