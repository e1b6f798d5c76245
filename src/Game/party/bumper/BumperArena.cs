using Skidfray.Party.Effects;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Props;

namespace Skidfray.Party.Bumper;

/// <summary>
/// Lays out the bumper rink at the fair: a steel floor with a goal on each side, a car in front of each goal, and a ball
/// cannon on each corner.
/// </summary>
public static class BumperArena
{
    private const float CameraSize = 9.4f;

    public static void Build()
    {
        BumperLayers.SetUpCollisions();
        var match = RoundCamera.Open<BumperCarGameController>(CameraSize, Color.Hex(0xE6A664));

        // Keeps the whole rink in view across the window's width.
        match.Object.Add<CameraManager>().horizontalResolution = CameraSize * 200 * Screen.Width / Screen.Height;
        (match.BallPrefab, match.ExplosionPrefab) = (BumperBall.Make, () => Blast.Make(3.4f));

        BumperDecor.Build();
        var rink = new SceneObject("Rink");
        BumperRinkLayout.Floor(rink);
        match.BallTransform = [.. BumperRink.Corners.Select((_, corner) => BumperRinkLayout.Corner(rink, corner))];
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            BumperRinkLayout.Pocket(rink, seat);
            var (line, mouth) = BumperRinkLayout.GoalLine(rink, seat);
            match.PlayerLines[BumperCarGameController.LineIndex(seat)] = line;
            match.Colliders.Add(mouth);
            match.WallLines[seat] = BumperRinkLayout.Wall(rink, seat);
        }

        var scores = RoundScreen.Build(
            match,
            "party_music_arena2",
            new RoundHelp(Icon.Restart, "按一下键, 碰碰车就掉头", "Tap your key to turn your bumper car around"),
            new RoundHelp(Icon.Heart, "挡住铁球! 进五个球就出局", "Keep the balls out of your goal: five in and you are out"));
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            match.CountText[seat] = scores[seat];
            Ui.Image(Icon.Heart, 30).At(scores[seat], -44, 1);
            scores[seat].Object.LocalPosition += new Vector2(14, 0);
            match.PlayerJoystick[seat]?.Add<CommonOnScreenControl>();
        }

        var cars = new SceneObject("Cars");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var car = BumperCarLayout.Car(cars, seat, BumperCarLayout.Boundary(rink, seat));
            match.AddHuman(seat, car.Object);
        }
    }
}
