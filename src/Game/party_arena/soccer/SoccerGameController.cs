using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// The soccer match: Red and Yellow against Blue and Green, one ball, two minutes. The first side to three goals wins, or
/// else the side ahead when the whistle goes. One human plays alone against a single bot.
/// </summary>
public sealed partial class SoccerGameController : TimedScoreController
{
    public const int GoalsToWin = 3;
    public const float KickOffAfterGoal = 2.5f;
    public const float WhistleAfterGoal = 2.7f;
    public const float WhistleAfterStart = 0.5f;
    private const float PlayVolume = 0.8f;
    private const float GoalVolume = 0.45f;

    public SceneObject? AiPlayer;
    public SceneObject?[] Gametransform = new SceneObject?[Seat.Count + 1];
    public SceneObject? BallObject;
    public SceneObject?[] GoalAnimation = new SceneObject?[2];
    public int RedGoals;
    public int BlueGoals;
    public List<Label> RedGoalsText = [];
    public List<Label> BlueGoalsText = [];
    public SoundClip? GoalSound;
    public SoundClip? ReferiSound;

    protected override float Length => 120;

    protected override string ScoreboardScene => PartyScenes.TournamentVs;

    public override void StartGame()
    {
        base.StartGame();
        After(WhistleAfterStart, Referi);
    }

    public void Referi()
    {
        Source?.Volume = PlayVolume;
        Source?.PlayOneShot(ReferiSound);
    }

    /// <summary>Every player and the ball back on their spots, for a kick-off.</summary>
    public void SetTransform()
    {
        SceneObject?[] movers = [.. Player, BallObject];
        for (var i = 0; i < movers.Length; i++)
        {
            if (movers[i] is { } mover && Gametransform[i] is { } spot)
            {
                mover.Position = spot.Position;
            }
        }

        if (AiPlayer is not null && Gametransform[Seat.Blue] is { } botSpot)
        {
            AiPlayer.Position = botSpot.Position;
        }

        Array.ForEach(GoalAnimation, celebration => celebration?.SetActive(false));
        BallObject?.SetActive(true);
        if (BallObject?.Get<Body>() is { } ball)
        {
            (ball.Velocity, ball.AngularVelocity) = (Vector2.Zero, 0);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Source?.Volume = PlayVolume;
    }

    protected override void OnSeated() => SetTransform();
}
