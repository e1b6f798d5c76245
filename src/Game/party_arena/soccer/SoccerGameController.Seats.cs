using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Soccer;

/// <summary>Who plays: the humans in seat order, and with one human a single bot on the Blue side.</summary>
public sealed partial class SoccerGameController
{
    /// <summary>Whether a seat's figure plays in a match of this many humans; the bot stands for Blue when one plays.</summary>
    public static bool Plays(int humans, int seat) => humans is >= 1 and <= 4 && (seat < humans || (humans == 1 && seat == Seat.Blue));

    /// <summary>Red's side: seats 1 and 4, Red and Yellow.</summary>
    public static bool IsRedSide(int seat) => seat is Seat.Red or Seat.Yellow;

    protected override void SeatPlayers()
    {
        var valid = PlayerNumers is >= 1 and <= 4;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var human = valid && seat < PlayerNumers;
            Player[seat]?.SetActive(human);
            PlayerJoystick[seat]?.SetActive(human);
        }

        if (PlayerNumers == 1 && AiPlayer is not null)
        {
            AiPlayer.SetActive(true);
            AiPlayer.Get<SoccerPlayer>()?.IsAIPlayer = true;
        }
    }
}
