/*
 * Turns the ball's physics events into play: a touch by a seat-tagged object pushes it, and
 * entering a goal's trigger reports to the match controller, which counts the goal and deactivates
 * the ball.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Soccer;

/// <summary>The ball: it springs away from whoever touches it, and tells the match when it goes into a goal.</summary>
public sealed class BallScript : Component, IContactEnterListener, ITriggerEnterListener
{
    public const string Tag = "Ball";
    public const string Layer = "Bullet";
    public const string RedGoalTag = "RedTeam";
    public const string BlueGoalTag = "BlueTeam";

    public float force = 5;
    public Body? rb;
    public SoccerGameController? SGC;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object.Tag != Party.Seats.Seat.Tag)
        {
            return;
        }

        // Runs from the touch to the ball's position, so a touch on its left pushes it right; a
        // zero offset would normalize to NaN.
        var away = Object.Position - contact.Point;
        if (away != Vector2.Zero)
        {
            rb?.AddForce(Vector2.Normalize(away) * force);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            // The tag names the goal's owner, so the other side scores.
            case RedGoalTag:
                SGC?.BlueGoal();
                OptionsIntro.Jolt();
                break;
            case BlueGoalTag:
                SGC?.RedGoal();
                OptionsIntro.Jolt();
                break;
        }
    }

    protected override void OnStart() => rb ??= Object.Get<Body>();
}
