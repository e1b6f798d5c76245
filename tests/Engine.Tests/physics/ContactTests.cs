/*
 * Checks which colliders meet, who is told of it and how often. Most tests hang a TouchDiary on
 * the objects, run the game for a while and compare the diary's entries and stay count with the
 * steps that passed, at 50 a second. The rest judge by where the balls end up: on a surface,
 * through it or apart.
 */
using static Skidfray.Engine.Tests.Physics.Props;

namespace Skidfray.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void APairIsReportedOnceToTheCollidersObjectAndItsBodys()
    {
        var ground = Ground().Object.Add<TouchDiary>();
        var body = At("Cart", 0, 1).Add<Body>();
        var plank = Box("Plank", 0, 0, body.Object);
        plank.Size = new Vector2(6, 1);
        var (onBody, onPlank) = (body.Object.Add<TouchDiary>(), plank.Object.Add<TouchDiary>());
        // A disabled listener is still told, as the plank's entries show at the end.
        onPlank.Enabled = false;
        body.Velocity = new Vector2(0, -10);

        Run(seconds: 3);
        var stays = onBody.Stays;
        Run(seconds: 1);
        // One stay for each of the 50 steps, although the plank lies across several segments of
        // the ground line.
        Assert.InRange(onBody.Stays - stays, 49, 51);
        Assert.Same(plank, onBody.LastEntered.Own);
        AssertNear(Vector2.UnitY, onBody.LastEntered.Normal);
        AssertNear(-Vector2.UnitY, ground.LastEntered.Normal);
        // Falling 0.5 from a speed of 10 gives the root of 100 + 2 × 9.81 × 0.5, about 10.5. It
        // points up because it is the other side's velocity less the own.
        AssertNear(new Vector2(0, 10.5f), onBody.LastEntered.RelativeVelocity, 0.3f);
        Assert.Equal(0, onBody.LastEntered.Point.Y, 0.05f);

        body.Object.Position = new Vector2(0, 50);
        Run(seconds: 0.1f);
        Assert.Equal(["hit Ground", "left Ground"], onBody.Entries);
        Assert.Equal(["hit Ground", "left Ground"], onPlank.Entries);
        Assert.Equal(["hit Plank", "left Plank"], ground.Entries);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatAListenerRemovesIsTakenOnlyOnce(bool destroy)
    {
        var coin = Box("Coin", 0, 0);
        coin.IsTrigger = true;
        var diary = coin.Object.Add<TouchDiary>();
        // Runs inside the enter call, so the coin goes while the second ball's touch may still be
        // waiting to be reported.
        diary.OnEnter = destroy ? coin.Object.Destroy : () => coin.Object.SetActive(false);
        TouchDiary[] players = [Ball(-0.7f, 0).Object.Add<TouchDiary>(), Ball(0.7f, 0).Object.Add<TouchDiary>()];

        Run(seconds: 0.1f);

        Assert.Equal(["in Ball"], diary.Entries);
        // The balls' diaries are joined, so it does not matter which ball came first. The one that
        // went in is also told that it left.
        Assert.Equal(["in Coin", "out Coin"], players.SelectMany(player => player.Entries));
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Static)]
    public void ATriggerWithoutABodyFindsRestingBodiesButNotScenery(BodyKind kind)
    {
        Ground();
        Ball(0, 0.5f).Kind = kind;
        var zone = Box("Zone", 10, 0);
        zone.IsTrigger = true;
        var diary = zone.Object.Add<TouchDiary>();
        Run(seconds: 2);

        // By now the ball has rested for two seconds, and the zone is moved by its object's
        // position, without a body of its own.
        zone.Object.Position = Vector2.Zero;
        Run(seconds: 0.2f);
        zone.Object.Position = new Vector2(10, 0);
        Run(seconds: 0.1f);

        Assert.Equal(["in Ball", "out Ball"], diary.Entries);
        // 0.2 seconds hold ten steps, of which the first reports the entry. The ground has no body
        // and leaves no entry.
        Assert.InRange(diary.Stays, 8, 10);
    }

    [Fact]
    public void LayersDecideWhatMeetsAndAChangeOfLayerCountsAtOnce()
    {
        CollisionMatrix.Limit("Ghost", LayerMask.Of("Ground"));
        Ground();
        Box("Crate", 0, 3);
        var ball = Ball(0, 4).Object;
        Run(seconds: 2);
        AssertNear(new Vector2(0, 4), ball.Position);

        // The ball is resting on the crate, whose top is at 3.5. As a ghost it meets the ground
        // but not the crate, so it drops to 0.5.
        ball.Layer = "Ghost";
        Run(seconds: 2);
        AssertNear(new Vector2(0, 0.5f), ball.Position);

        CollisionMatrix.Ignore("Ground", "Ghost");
        Run(seconds: 1);
        // One second of free fall covers about 4.9, from 0.5 to about -4.4.
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void TheSecondSpaceHasItsOwnGravityAndColliders()
    {
        PhysicsSettings.SecondGravity = new Vector2(0, -1);
        Ground();
        var ball = Ball(0, 0.6f);
        ball.Space = PhysicsSpace.Second;

        Run(seconds: 2);

        AssertNear(new Vector2(0, -2), ball.Velocity, 0.03f);
        // The ball has fallen to about -1.4, below the ray's start, but a ray without a filter
        // looks in the first space.
        Assert.Null(Cast.Ray(new Vector2(0, -0.5f), -Vector2.UnitY));
        Assert.NotNull(Cast.Ray(new Vector2(0, -0.5f), -Vector2.UnitY, filter: new(LayerMask.All, PhysicsSpace.Second)));
    }

    [Fact]
    public void BallsMadeAtTheSameSpotPart()
    {
        // With equal centres there is no direction between them to push along, yet they must end
        // about two radii apart.
        var (first, second) = (Ball(900, 0).Object, Ball(900, 0).Object);

        Run(seconds: 1);

        Assert.InRange(Vector2.Distance(first.Position, second.Position), 0.95f, 1.1f);
    }

    [Fact]
    public void NothingFastSkipsThroughAThinWall()
    {
        Ground();
        var balls = Enumerable.Range(1, 18).Select(i => Ball(i, 3 + (i * 0.37f), radius: 0.1f)).ToList();
        // Speeds run from 5 to 90. The fastest covers 1.8 in a step, nine times its own diameter,
        // against a line with no thickness.
        balls.ForEach(ball => ball.Velocity = new Vector2(0, -5 * ball.Object.Position.X));

        Run(seconds: 2);

        Assert.All(balls, ball => Assert.Equal(0.1f, ball.Object.Position.Y, 0.03f));
    }
}
