using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Bumper;

/// <summary>
/// The bumper-car match. Cannons lob metal balls into the rink; a ball in a colour's goal costs it one of its five lives, a
/// colour with none left is blown up and its goal walled, and the last car left wins.
/// </summary>
public sealed partial class BumperCarGameController : LastStandingController
{
    public const int StartLives = 5;
    public const float LaunchEvery = 2.3f;

    /// <summary>No new ball while this many are in play.</summary>
    public const int MostBalls = 4;

    public string[] PlayerNames = [.. Enumerable.Range(0, Seat.Count).Select(Seat.ObjectName)];

    /// <summary>The lives of each colour, in colour order.</summary>
    public int[] Lives = [StartLives, StartLives, StartLives, StartLives];

    public Label?[] CountText = new Label?[Seat.Count];

    /// <summary>The goal lines clockwise from the top: Red, Blue, Yellow, Green.</summary>
    public SceneObject?[] PlayerLines = new SceneObject?[Seat.Count];

    /// <summary>The walls that close the goals, in colour order.</summary>
    public SceneObject?[] WallLines = new SceneObject?[Seat.Count];

    /// <summary>What is switched off once the match is over: the goals' mouths, so that no more lives are lost.</summary>
    public List<SceneObject> Colliders = [];

    public Func<SceneObject>? BallPrefab;
    public SceneObject[] BallTransform = [];
    public int BallCount;
    public float timer = 1.5f;
    public Func<SceneObject>? ExplosionPrefab;

    public int RedCount => Lives[Seat.Red];

    public int BlueCount => Lives[Seat.Blue];

    public int GreenCount => Lives[Seat.Green];

    public int YellowCount => Lives[Seat.Yellow];

    public void RedTeam() => Goal(Seat.Red);

    public void BlueTeam() => Goal(Seat.Blue);

    public void GreenTeam() => Goal(Seat.Green);

    public void YellowTeam() => Goal(Seat.Yellow);

    /// <summary>A ball went into this colour's goal.</summary>
    public void Goal(int seat)
    {
        Lives[seat] = Math.Max(0, Lives[seat] - 1);
        BallCount = Math.Max(0, BallCount - 1);
    }

    /// <summary>A colour's place in <see cref="PlayerLines"/>.</summary>
    public static int LineIndex(int seat) => Array.IndexOf(BumperRink.LineOrder, seat);

    // The same car serves a human and a bot. Two or three humans alone play only their own sides; the others are walled.
    protected override void SeatPlayers()
    {
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var seated = seating.IsSeated(seat);
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
            if (Player[seat]?.Get<BallPlayerscript>() is { } car)
            {
                car.IsAIPlayer = seating.IsBot(seat);
            }

            Player[seat]?.SetActive(seated);

            if (seating.IsValid)
            {
                CountText[seat]?.Object.SetActive(seated);
                PlayerLines[LineIndex(seat)]?.SetActive(seated);
                WallLines[seat]?.SetActive(!seated);
            }
        }
    }

    protected override void OnSeated()
    {
        base.OnSeated();
        Source?.Volume = 0.8f;
    }

    protected override void Tick()
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            CountText[seat]?.Number = Lives[seat];
        }

        base.Tick();
        EliminateNext();
    }

    // The cannons fire in turn, a random one each time.
    protected override void PlayRule()
    {
        timer += Clock.FrameTime;
        if (timer < LaunchEvery || BallCount >= MostBalls || BallTransform.Length == 0 || BallPrefab is null)
        {
            return;
        }

        var muzzle = BallTransform[Dice.Range(0, BallTransform.Length)];
        var ball = BallPrefab();
        (ball.Position, ball.Rotation) = (muzzle.Position, muzzle.Rotation);
        muzzle.Parent?.Get<BallCannon>()?.Fire();
        timer = 0;
        BallCount++;
    }
}
