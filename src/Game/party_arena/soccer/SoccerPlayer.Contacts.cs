/*
 * Keeps BallColl true from the ball's touch until its parting, which BotStep needs before it runs
 * for the goal, and pushes this player away from another it meets.
 */
namespace Skidfray.PartyArena.Soccer;

/// <summary>Touching the ball, with a kick's thud, and bouncing off other players.</summary>
public sealed partial class SoccerPlayer : IContactEnterListener, IContactExitListener
{
    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Tag == BallScript.Tag)
        {
            BallColl = true;
            other.Get<SoundSource>()?.PlayOneShot(Dice.Range(0, 2) == 0 ? Ball1 : Ball2);
        }
        else if (other.Tag == Party.Seats.Seat.Tag)
        {
            var away = Object.Position - contact.Point;
            // A zero vector cannot be normalised; otherwise the push is of strength force,
            // whatever the distance.
            if (away != Vector2.Zero)
            {
                rb?.AddForce(Vector2.Normalize(away) * force);
            }
        }
    }

    public void OnContactExit(Contact contact)
    {
        if (contact.Other.Object.Tag == BallScript.Tag)
        {
            BallColl = false;
        }
    }
}
