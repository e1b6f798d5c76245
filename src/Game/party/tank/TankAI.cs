namespace Skidfray.Party.Tank;

/// <summary>
/// A bot's tank, whose button is pressed by timers and by three rays: it drives at open ground, stops before walls, and
/// when it sees a tank beside it, stands and turns towards it to fire.
/// </summary>
public sealed class TankAI : TankBase
{
    private const float ShootAfter = 0.5f;
    private const float StandSeconds = 4;
    private const float Blocked = 1.0f;
    private const float Near = 4.8f;
    private const float Far = 8.5f;
    private const float RayLength = 40;

    public bool IsNiidUI = true;
    public string PlayerTag = "";
    public string MyTag = "";
    public float AImoveTime;
    public float WaitTime;
    public bool IsButtonUp;
    public bool CanMove = true;
    public Vector2 frontSensorPos;
    public bool IsStand;
    public float StandWaitTimer = StandSeconds;
    public LayerMask layerMask = LayerMask.AllBut("Effector");

    /// <summary>How long the bot has driven while hardly moving.</summary>
    public float WedgedTime;

    /// <summary>The arena, for finding the way when the battle sends the bot somewhere.</summary>
    public TankMap? Map;

    /// <summary>
    /// Where the battle sends the bot once it has stalled: it then leaves its timers and rays, and turns towards the way
    /// there, drives while it points along it, and fires at an enemy ahead. None while it plays as usual.
    /// </summary>
    public Vector2? Goal;

    private const float WedgedSeconds = 1.2f;
    private const float WedgedReach = 0.3f;
    private const float Aligned = 10;
    private const float Lost = 24;
    private const float LongWayRound = 45;
    private const float TurnBeforeTapping = 0.5f;
    private Vector2 wedgedAt;
    private bool tapped;
    private float sinceTap;
    private float heldFor;

    public override void PlayerButton()
    {
        if (!IsSMove || !CanMove)
        {
            return;
        }

        IsShoot = true;
        IsRotation = false;
        ReverseTurning();
        CanMove = false;
    }

    public override void ButtonUp()
    {
        IsRotation = true;
        MoveTimer = 0;
        WaitTime = IsStand ? StandSeconds : Dice.Range(0.3f, 5.5f);
        CanMove = true;
        IsButtonUp = true;
    }

    protected override void OnCreate()
    {
        PlayerTag = IsCaptureFlag ? MyTag : Seats.Seat.Tag;
        if (!IsCaptureFlag)
        {
            StartTag = Seats.Seat.Tag;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        CanMove = true;
        WaitTime = Dice.Range(1.7f, 3.5f);
    }

    protected override void OnEnable()
    {
        var respawn = IsReset;
        base.OnEnable();
        if (respawn)
        {
            AImoveTime = 0;
            IsStand = true;
        }
    }

    protected override void OnStep()
    {
        if (!IsHunting)
        {
            Sensors();
        }
    }

    private bool IsHunting => Goal is not null && Map is not null && IsSMove;

    protected override void OnFrame()
    {
        if (IsStand)
        {
            StandWaitTimer -= Clock.FrameTime;
            if (StandWaitTimer <= 0)
            {
                (IsStand, StandWaitTimer) = (false, StandSeconds);
            }
        }

        if (IsNiidUI)
        {
            Reload(showIcons: true);
        }
        else
        {
            Reload(showIcons: false);
        }

        if (IsSMove)
        {
            MoveTimer += Clock.FrameTime;
            if (IsHunting)
            {
                Hunt(Map!.NextStep(Object.Position, Goal!.Value, Object.Name, TankLayout.Hull.Y * 1.1f));
            }
            else
            {
                TimeButton();
            }
        }

        SetEngine(!IsRotation);
        if (IsRotation)
        {
            Turn();
        }
        else if (AImoveTime > 0)
        {
            Drive();
        }

        GiveUpWhenWedged(!IsRotation && AImoveTime > 0);

        if (IsShoot && MoveTimer >= ShootAfter)
        {
            Shoot();
            MoveTimer = 0;
        }

        RunBonus();
    }

    // A bot that drives without getting anywhere (a corner of its hull caught on a wall its rays pass by, or nose to nose
    // with another bot whose presses it keeps redrawing) lets go of its button and turns, as a stuck player would.
    private void GiveUpWhenWedged(bool driving)
    {
        WedgedTime += Clock.FrameTime;
        if (!driving || Vector2.Distance(Object.Position, wedgedAt) > WedgedReach)
        {
            (wedgedAt, WedgedTime) = (Object.Position, 0);
        }
        else if (WedgedTime >= WedgedSeconds)
        {
            WedgedTime = 0;
            ButtonUp();
        }
    }

    // One press fires, drives and turns the other way; so the bot presses when it points along its way or at an enemy, lets go
    // when it has lost the way, and taps to turn round when it is turning the long way. With its way right behind it either
    // way round is as long, so after a tap it keeps turning a while before it may tap again; and it holds a press until its
    // shot has gone, or a way that flickers between two cells would have it let go and press again for ever, never firing.
    private void Hunt(Vector2 aim)
    {
        var enemyAhead = ShotRay.Cast(SensorOrigin, Object.Right, RayLength, layerMask, Object.Name) is { } ahead && ahead.Collider.Object.Tag == PlayerTag;
        var turn = Angles.Between(Object.Rotation, Angles.Of(aim - Object.Position));
        var off = MathF.Abs(turn);
        (sinceTap, heldFor) = (sinceTap + Clock.FrameTime, heldFor + Clock.FrameTime);
        if (tapped)
        {
            tapped = false;
            ButtonUp();
        }
        else if (IsRotation)
        {
            var longWayRound = off > LongWayRound && MathF.Sign(turn) != MathF.Sign(curSpeed) && sinceTap >= TurnBeforeTapping;
            if (off < Aligned || enemyAhead || longWayRound)
            {
                PlayerButton();
                (AImoveTime, IsButtonUp, tapped, heldFor) = (ShootAfter, false, off >= Aligned && !enemyAhead, 0);
                sinceTap = tapped ? 0 : sinceTap;
            }
        }
        else if (heldFor >= ShootAfter && (off > Lost || (enemyAhead && !IsShoot)))
        {
            ButtonUp();
        }
        else
        {
            AImoveTime = ShootAfter;
        }
    }

    private void TimeButton()
    {
        if (WaitTime > 0)
        {
            WaitTime -= Clock.FrameTime;
            IsButtonUp = true;
        }
        else if (IsButtonUp)
        {
            PlayerButton();
            AImoveTime = Dice.Range(1f, 3f);
            IsButtonUp = false;
        }

        if (AImoveTime > 0)
        {
            AImoveTime -= Clock.FrameTime;
        }
        else if (!IsButtonUp)
        {
            ButtonUp();
        }
    }

    // Where its rays start, at the front of the tank.
    private Vector2 SensorOrigin => Object.Position + (Object.Right * frontSensorPos.X) + (Object.Up * frontSensorPos.Y);

    // Rays to the left, to the right and ahead, from the front of the tank.
    private void Sensors()
    {
        var origin = SensorOrigin;
        foreach (var side in new[] { Object.Up, -Object.Up })
        {
            if (!IsStand && ShotRay.Cast(origin, side, RayLength, layerMask, Object.Name) is { } seen && seen.Collider.Object.Tag == PlayerTag)
            {
                (AImoveTime, IsStand) = (0, true);
            }
        }

        if (ShotRay.Cast(origin, Object.Right, RayLength, layerMask, Object.Name) is { } ahead)
        {
            if (ahead.Collider.Object.Tag == PlayerTag && IsStand)
            {
                WaitTime = 0;
                PlayerButton();
                (AImoveTime, IsButtonUp, IsStand) = (Dice.Range(0.2f, 1.5f), false, false);
                return;
            }

            if (ahead.Distance <= Blocked && !IsStand)
            {
                AImoveTime = 0;
                return;
            }

            if (ahead.Distance <= Near || ahead.Distance >= Far)
            {
                return;
            }
        }

        if (!IsStand)
        {
            WaitTime = 0;
            PlayerButton();
            (AImoveTime, IsButtonUp) = (Dice.Range(0.5f, 2f), false);
        }
    }
}
