using Skidfray.Party.Seats;
using Skidfray.PartyArena.BoxGame;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// A boxer who watches the box: it punches only at a fresh +3 or +5 while the box is free, and never twice within a
/// second, so that it is never dizzy.
/// </summary>
internal sealed class BoxPilot(int seat = Seat.Red) : IPilot
{
    private const float FreshFace = 0.05f;
    private const int RestFrames = 66;
    private readonly Key key = Seat.Keys(seat)[0].Up;
    private int sincePunch = RestFrames;

    public void Drive(GameDriver game)
    {
        game.Up(key);
        sincePunch++;
        var box = Camera.Main?.Object.Get<BoxGameController>();
        if (box is not { IsStart: true, PressButton: false } || sincePunch < RestFrames)
        {
            return;
        }

        if (box.BlockCount >= 3 && box.PressTimer < FreshFace)
        {
            game.Down(key);
            sincePunch = 0;
        }
    }
}
