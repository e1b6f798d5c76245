namespace Skidfray.Party.Run;

// How a bot decides to flip: rays ahead at three heights, rays down and up a step ahead, and two feelers for deadly things.
public sealed partial class PlayerScript_Party
{
    /// <summary>The layer that the bots' forward rays look through; the runners are on it.</summary>
    public const string SeeThroughLayer = "Tank";

    private const float FeelerAngle = 30;

    public bool IsJump;
    public bool IsGound;
    public bool IsGound2;
    public float SensorLenght = 1.5f;
    public Vector2 frontSensorPos = new(0.4f, -0.37f);
    public float FrontSideSensorPosition = 0.2f;
    public LayerMask layerMask = LayerMask.AllBut(SeeThroughLayer, RunLayers.Zones);

    private static readonly LayerMask RayLayers = LayerMask.AllBut(RunLayers.Zones);

    public void JumpOff() => IsJump = false;

    /// <summary>The bot's rays, once a physics step.</summary>
    public void Sensors()
    {
        var position = Object.Position;
        var ahead = Object.Right;
        var up = Object.Up;

        if (Cast.Ray(position, ahead, filter: layerMask) is { } front)
        {
            var tag = front.Collider.Object.Tag;
            if (front.Distance <= Dice.Range(0.3f, 4f) && !IsJump && tag != HazardTag)
            {
                Jump();
            }
            else if (front.Distance <= Dice.Range(3.5f, 4.3f) && !IsJump && tag == DeadlyWallTag)
            {
                Jump();
            }
        }

        if (Cast.Ray(position + (up * frontSensorPos.Y), ahead, filter: layerMask) is { } upper)
        {
            if (upper.Distance <= Dice.Range(0.2f, 0.5f) && !IsJump)
            {
                Jump();
            }

            if (upper.Collider.Object.Tag == Ground2Tag && !IsJump)
            {
                Log.Info("hitRightAngle.collider.CompareTag(Finish)");
                IsJump = true;
                After(0.15f, JumpOff);
            }
        }

        if (Cast.Ray(position - (up * frontSensorPos.Y), ahead, filter: layerMask) is { } lower
            && lower.Distance <= Dice.Range(0.2f, 0.5f) && !IsJump)
        {
            Jump();
        }

        var step = position - (up * frontSensorPos.Y) + (ahead * frontSensorPos.X);
        IsGound = Look(Cast.Ray(step, -up, filter: RayLayers), IsGound, IsGound2, out var flipForBelow);
        if (flipForBelow)
        {
            Jump();
        }

        IsGound2 = Look(Cast.Ray(step, up, filter: RayLayers), IsGound2, IsGound, out var flipForAbove);
        if (flipForAbove)
        {
            Jump();
        }

        Feel(step + (up * FrontSideSensorPosition), Angles.Direction(Object.Rotation + FeelerAngle), float.PositiveInfinity, "hitLeftAngle.collider.CompareTag(Finish)");
        Feel(step - (up * FrontSideSensorPosition), Angles.Direction(Object.Rotation - FeelerAngle), SensorLenght, "hitRightAngle.collider.CompareTag(Finish)");
    }

    // Whether there is ground on one side; with none there and none on the other side either, the bot flips.
    private bool Look(Hit? hit, bool known, bool other, out bool flip)
    {
        flip = false;
        if (hit is not { } found)
        {
            if (IsJump)
            {
                return known;
            }

            flip = !other;
            return false;
        }

        return found.Collider.Object.Tag == Ground3Tag ? known : true;
    }

    // A deadly thing close ahead holds the bot's flips off for a while.
    private void Feel(Vector2 from, Vector2 direction, float length, string line)
    {
        if (Cast.Ray(from, direction, length, layerMask) is { } hit && hit.Collider.Object.Tag == DeadlyTag)
        {
            Log.Info(line);
            IsJump = true;
            After(0.5f, JumpOff);
        }
    }

    private void Jump()
    {
        AiPlayerJump();
        IsJump = true;
    }
}
