/*
 * Switches tanks on and off by the seating and plays the clip of the spawn doors. SeatPlayers
 * makes three passes, each with its own numbering: seats for the humans, AIPlayer indices for the
 * bots, and FlagBattle.Names slots for the doors.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Tank;

// With bots the flag battle always fields six tanks, three a side; without them only the humans play.
public sealed partial class FlagGameController
{
    /// <summary>
    /// Indices into AIPlayer, which has no entry for Red, so each is one below the tank's slot in
    /// FlagBattle.Names: Violet is 3 here and 4 there.
    /// </summary>
    private const int Orange = 0;
    private const int YellowBot = 1;
    private const int BlueBot = 2;
    private const int Violet = 3;
    private const int GreenBot = 4;

    protected override void SeatPlayers()
    {
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            Player[seat]?.SetActive(seating.IsHuman(seat));
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
        }

        int[] bots = !seating.IsValid || !seating.HasBots ? [] : seating.Humans switch
        {
            1 => [Orange, YellowBot, BlueBot, Violet, GreenBot],
            2 => [Orange, YellowBot, Violet, GreenBot],
            3 => [Orange, YellowBot, Violet],
            _ => [Orange, Violet],
        };
        if (seating.Humans == 4 && NeedBot == 1)
        {
            bots = [Orange, Violet];
        }

        for (var bot = 0; bot < AIPlayer.Length; bot++)
        {
            AIPlayer[bot]?.SetActive(bots.Contains(bot));
        }

        var everyDoor = seating.HasBots || seating.Humans == 1 || (seating.Humans == 4 && NeedBot == 1);
        for (var door = 0; door < FlagBattle.Names.Length; door++)
        {
            // A negative seat marks a name that no seat has, and must not reach IsHuman.
            var opens = everyDoor || (Seat.Of(FlagBattle.Names[door]) is var seat && seat >= 0 && seating.IsHuman(seat));
            if (opens)
            {
                Anim[door]?.Play(FlagBattle.DoorClip);
            }
        }
    }
}
