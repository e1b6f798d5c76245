using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Pilots;

/// <summary>Taps Red's key now and then, and holds it for a while to drive, as a player finding their way would.</summary>
internal sealed class TankPilot(int seat = Seat.Red) : IPilot
{
    private readonly Key key = Seat.Keys(seat)[0].Up;
    private int framesLeft = 30;
    private bool isHeld;

    public void Drive(GameDriver game)
    {
        if (--framesLeft > 0)
        {
            return;
        }

        isHeld = !isHeld;
        if (isHeld)
        {
            game.Down(key);
            framesLeft = Dice.Range(6, 60);
        }
        else
        {
            game.Up(key);
            framesLeft = Dice.Range(20, 110);
        }
    }
}
