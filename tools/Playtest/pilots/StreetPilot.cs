using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Plays a street game as a careful player does: to the nearest chicken or money box, then home, and at the kerb it waits
/// while a car is coming close in the street ahead. It only looks at the field; every act is a key.
/// </summary>
internal sealed class StreetPilot(int seat = Seat.Red) : IPilot
{
    private const float KerbMargin = 0.9f;
    private const float CarsWithin = 5.5f;

    public void Drive(GameDriver game)
    {
        var man = Stage.Find(Seat.ObjectName(seat));
        var round = Camera.Main?.Object.Get<StreetGameController>();
        if (man?.Get<ChikkenPlayer>() is not { IsAIPlayer: false, IsSMove: true } player || round is null)
        {
            PilotKeys.Steer(game, seat, Vector2.Zero);
            return;
        }

        var target = player.IsHaveChikken
            ? round.HomeObject[seat]?.Position
            : Stage.FindAllByTag(ChikkenPlayer.ChickenTag).OrderBy(loose => Vector2.DistanceSquared(loose.Position, man.Position)).FirstOrDefault()?.Position;
        var way = target is { } at ? at - man.Position : Vector2.Zero;
        PilotKeys.Steer(game, seat, IsCarComing(man.Position, way) ? Vector2.Zero : way);
    }

    // Waits on the kerb, never in the street, so a crossing once begun is finished.
    private static bool IsCarComing(Vector2 at, Vector2 way)
    {
        var street = way.Y > 0 ? StreetField.StreetY : -StreetField.StreetY;
        var kerb = StreetField.StreetWidth / 2;
        var distance = MathF.Abs(at.Y - street);
        if (distance <= kerb || distance > kerb + KerbMargin || MathF.Sign(street - at.Y) != MathF.Sign(way.Y))
        {
            return false;
        }

        return Stage.FindAllByTag(ChikkenPlayer.CarTag).Any(car =>
            MathF.Abs(car.Position.Y - street) < kerb && MathF.Abs(car.Position.X - at.X) < CarsWithin
            && Vector2.Dot(car.Up, new Vector2(at.X - car.Position.X, 0)) > -1.5f);
    }
}
