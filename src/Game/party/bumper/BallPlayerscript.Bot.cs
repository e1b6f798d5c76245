using Skidfray.PartyArena.Shared;

namespace Skidfray.Party.Bumper;

/// <summary>A bot keeps in line with the ball nearest to it, at a speed that wavers from step to step.</summary>
public sealed partial class BallPlayerscript
{
    /// <summary>The sensor that finds the ball to follow.</summary>
    public SceneObject? CheckTarget;

    /// <summary>Holds four markers for the top, the bottom, the left and the right edge of the bot's lane.</summary>
    public SceneObject? PlayerBoundaryHolder;

    public Boundary playerBoundary;
    public Body? Puck;

    private Sense? sense;

    private void StartBot()
    {
        sense = CheckTarget?.Get<Sense>();
        rb?.Kind = BodyKind.Dynamic;
        if (PlayerBoundaryHolder is not null)
        {
            playerBoundary = Boundary.From(PlayerBoundaryHolder);
        }
    }

    private void Chase()
    {
        Puck = sense?.Puck;
        if (Puck is null)
        {
            return;
        }

        var r = Dice.Range(0.5f, 1f);
        var speed = Dice.Range(Speed * r, Speed);
        var target = playerBoundary.Clamp(Puck.Object.Position);
        var here = Object.Position;
        var goal = IsXPos ? new Vector2(target.X, here.Y) : new Vector2(here.X, target.Y);
        var way = goal - here;
        var most = speed * Clock.FrameTime;
        MoveTo(way.Length() <= most ? goal : here + (Vector2.Normalize(way) * most));
    }
}
