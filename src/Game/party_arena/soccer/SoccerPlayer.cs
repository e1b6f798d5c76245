using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// A footballer, human or bot. A human walks where its seat's stick points and turns to face that way; a bot chases the ball
/// inside its own area and, once it has the ball and sees the open goal, runs it in.
/// </summary>
public sealed partial class SoccerPlayer : Stickman
{
    public const string MoveClip = "PlayerMoveAnimation";

    public float force = 3;
    public bool BallColl;
    public SoundClip? Ball1;
    public SoundClip? Ball2;

    protected override string WalkClip => MoveClip;

    protected override void OnStart()
    {
        TakeParts();
        StartBot();
    }

    protected override void OnStep()
    {
        if (IsAIPlayer)
        {
            BotStep();
            return;
        }

        if (IsSMove)
        {
            var walk = StickValue * MoveSpeed * Clock.FrameTime;
            if (walk != Vector2.Zero)
            {
                Walk(Object.Position + walk);
            }
        }

        LastRotation = Object.Rotation;
    }

    private void Walk(Vector2 to)
    {
        if (rb is not null)
        {
            rb.MoveTo(to);
        }
        else
        {
            Object.Position = to;
        }
    }
}
