/*
 * Measures how far ahead of an obstacle or a ledge a bot flips its gravity. Each test first lays
 * static blocks in an empty scene with Block, then calls RunUntilFlip, which creates the bot on
 * its first call and steps frames until the bot flips or time runs out. The position it returns,
 * taken from the known place of the obstacle, gives the distance.
 */
using Skidfray.Party.Run;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

/// <summary>A bot runner on a bare floor, with one thing ahead of it: where it flips its gravity.</summary>
public sealed class RunnerBotTests : IDisposable
{
    /// <summary>
    /// The floor is centred on 0 and twice this wide, so it runs from -20 to 20.
    /// </summary>
    private const float FloorEnd = 20;
    /// <summary>
    /// The near face of the obstacle: its centre is at 12.5 and it is 1 wide.
    /// </summary>
    private const float ThingAt = 12;

    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PlayerScript_Party.DeadlyWallTag, 3.5f, 4.3f)]
    [InlineData(PlayerScript_Party.BoxTag, 0.3f, 4)]
    [InlineData(PlayerScript_Party.HazardTag, 0.1f, 0.5f)]
    public void ABotFlipsAtItsOwnDistanceFromWhatIsAhead(string tag, float nearest, float farthest)
    {
        Block(PlayerScript_Party.GroundTag, new Vector2(0, -1), new Vector2(2 * FloorEnd, 1));
        Block(tag, new Vector2(ThingAt + 0.5f, 0.5f), new Vector2(1, 2));

        // Measured from the bot's centre: a flip at x = 8 gives a distance of 4.
        var distance = ThingAt - RunUntilFlip();
        Assert.InRange(distance, nearest - 0.1f, farthest);
    }

    [Fact]
    public void ABotFlipsAtALedgeAndNeverOnOpenFloor()
    {
        Block(PlayerScript_Party.GroundTag, new Vector2(0, -1), new Vector2(2 * FloorEnd, 1));
        // No flip is expected, so this call runs its full 3 seconds and returns how far the bot
        // got.
        var onFloor = RunUntilFlip(seconds: 3);
        Assert.Equal(0, Runner.NumCount);
        Assert.True(onFloor > 10);

        // Once the floor a step ahead of it ends, with no ceiling either, it flips before it falls.
        var ledge = FloorEnd - RunUntilFlip();
        Assert.Equal(1, Runner.NumCount);
        Assert.InRange(ledge, 0.05f, 0.45f);
    }

    private static PlayerScript_Party Runner => Stage.Find(Seat.ObjectName(Seat.Red))!.Get<PlayerScript_Party>()!;

    private float RunUntilFlip(float seconds = 5)
    {
        if (Stage.Find(Seat.ObjectName(Seat.Red)) is null)
        {
            var runner = new SceneObject(Seat.ObjectName(Seat.Red)) { Tag = Seat.Tag, Layer = PlayerScript_Party.SeeThroughLayer };
            runner.Position = new Vector2(0, 0.2f);
            runner.Add<Body>(body => (body.FreezeRotation, body.GravityScale) = (true, PlayerScript_Party.Gravity));
            runner.Add<BoxCollider>(box => (box.Size, box.Friction) = (new Vector2(0.56f, 1.2f), 0));
            runner.Add<PlayerScript_Party>(script => script.IsAIPlayer = true);
            game.Wait(0.5f);
            // The bot gets half a second to settle on the floor. It is then set running by hand,
            // as the scene was opened empty.
            Runner.IsSMove = true;
        }

        // NumCount is 0 until the first flip, so the loop ends in the frame of the flip. A timeout
        // returns a position too, so callers that care must check NumCount.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond && Runner.NumCount == 0; frame++)
        {
            game.Frames();
        }

        return Runner.Object.Position.X;
    }

    private static void Block(string tag, Vector2 centre, Vector2 size)
    {
        var block = new SceneObject(tag) { Tag = tag, Position = centre };
        block.Add<Body>(body => body.Kind = BodyKind.Static);
        block.Add<BoxCollider>(box => box.Size = size);
    }
}
