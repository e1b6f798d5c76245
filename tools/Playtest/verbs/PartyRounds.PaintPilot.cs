using Skidfray.Party.Seats;
using Skidfray.PartyArena.Colour;

namespace Skidfray.Playtest.Verbs;

public static partial class PartyRounds
{
    /// <summary>
    /// Plays the colour game as a player with a plan does: paints the nearest tile that is not yet its own, and once it has a
    /// good patch goes for the nearest paint box to cash it in.
    /// </summary>
    private sealed class PaintPilot(int seat = Seat.Red) : IPilot
    {
        private const int PatchWorthCashing = 5;

        public void Drive(GameDriver game)
        {
            var man = Stage.Find(Seat.ObjectName(seat));
            if (man?.Get<ColorPlayer>() is not { IsAIPlayer: false, IsSMove: true } player)
            {
                Steer(game, seat, Vector2.Zero);
                return;
            }

            var tiles = Stage.FindAllByTag(ColorPlayer.TileTag);
            var box = Stage.FindAllByTag(ColorPlayer.ColorBoxTag).OrderBy(found => Vector2.DistanceSquared(found.Position, man.Position)).FirstOrDefault();
            var target = box is not null && tiles.Count(tile => tile.Name == player.BlockName) >= PatchWorthCashing
                ? box
                : tiles.Where(tile => tile.Name != player.BlockName).OrderBy(tile => Vector2.DistanceSquared(tile.Position, man.Position)).FirstOrDefault();
            Steer(game, seat, target is null ? Vector2.Zero : target.Position - man.Position);
        }
    }
}
