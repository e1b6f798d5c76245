using Skidfray.Party.Seats;
using Skidfray.PartyArena.Colour;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Plays the colour game as a player with a plan does: it sweeps across the floor in long strokes, painting the tiles that
/// are not yet its own, and once it has a good patch it goes for the nearest paint box to cash it in.
/// </summary>
internal sealed class PaintPilot(int seat = Seat.Red) : IPilot
{
    private const int PatchWorthCashing = 5;
    private const float LookAhead = 1.5f;

    private Vector2 heading = Vector2.UnitX;

    public void Drive(GameDriver game)
    {
        var man = Stage.Find(Seat.ObjectName(seat));
        if (man?.Get<ColorPlayer>() is not { IsAIPlayer: false, IsSMove: true } player)
        {
            PilotKeys.Steer(game, seat, Vector2.Zero);
            return;
        }

        var at = man.Position;
        var tiles = Stage.FindAllByTag(ColorPlayer.TileTag);
        var box = Stage.FindAllByTag(ColorPlayer.ColorBoxTag).OrderBy(found => Vector2.DistanceSquared(found.Position, at)).FirstOrDefault();
        if (box is not null && tiles.Count(tile => tile.Name == player.BlockName) >= PatchWorthCashing)
        {
            PilotKeys.Steer(game, seat, box.Position - at);
            return;
        }

        // On along the stroke while there is paint to lay ahead, else off towards the nearest unpainted tile.
        var unpainted = tiles.Where(tile => tile.Name != player.BlockName).ToList();
        var ahead = unpainted.OrderBy(tile => Vector2.DistanceSquared(tile.Position, at + (heading * LookAhead))).FirstOrDefault();
        if (ahead is null || Vector2.Distance(ahead.Position, at + (heading * LookAhead)) > 1)
        {
            ahead = unpainted.OrderBy(tile => Vector2.DistanceSquared(tile.Position, at)).FirstOrDefault();
        }

        if (ahead is not null && ahead.Position != at)
        {
            heading = Vector2.Normalize(ahead.Position - at);
        }

        PilotKeys.Steer(game, seat, ahead is null ? Vector2.Zero : ahead.Position - at);
    }
}
