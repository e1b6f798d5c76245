namespace Skidfray.Party.Run;

/// <summary>
/// How a bot runner decides to flip: rays ahead at three heights, rays down and up a step ahead, and two feelers for deadly
/// things. A flip, or a deadly thing close ahead, holds its next decision off for a while.
/// </summary>
internal sealed class RunnerBot(PlayerScript_Party runner)
{
    private const float FeelerAngle = 30;

    private static readonly LayerMask RayLayers = LayerMask.AllBut(RunLayers.Zones);

    /// <summary>The bot's rays, once a physics step.</summary>
    public void Sense()
    {
        var position = runner.Object.Position;
        var ahead = runner.Object.Right;
        var up = runner.Object.Up;

        if (Cast.Ray(position, ahead, filter: runner.layerMask) is { } front)
        {
            var tag = front.Collider.Object.Tag;
            if (front.Distance <= Dice.Range(0.3f, 4f) && !runner.IsJump && tag != PlayerScript_Party.HazardTag)
            {
                Flip();
            }
            else if (front.Distance <= Dice.Range(3.5f, 4.3f) && !runner.IsJump && tag == PlayerScript_Party.DeadlyWallTag)
            {
                Flip();
            }
        }

        if (Cast.Ray(position + (up * runner.frontSensorPos.Y), ahead, filter: runner.layerMask) is { } upper)
        {
            if (upper.Distance <= Dice.Range(0.2f, 0.5f) && !runner.IsJump)
            {
                Flip();
            }

            if (upper.Collider.Object.Tag == PlayerScript_Party.Ground2Tag && !runner.IsJump)
            {
                Log.Info("hitRightAngle.collider.CompareTag(Finish)");
                runner.IsJump = true;
                runner.After(0.15f, runner.JumpOff);
            }
        }

        if (Cast.Ray(position - (up * runner.frontSensorPos.Y), ahead, filter: runner.layerMask) is { } lower
            && lower.Distance <= Dice.Range(0.2f, 0.5f) && !runner.IsJump)
        {
            Flip();
        }

        var step = position - (up * runner.frontSensorPos.Y) + (ahead * runner.frontSensorPos.X);
        runner.IsGound = Look(Cast.Ray(step, -up, filter: RayLayers), runner.IsGound, runner.IsGound2, out var flipForBelow);
        if (flipForBelow)
        {
            Flip();
        }

        runner.IsGound2 = Look(Cast.Ray(step, up, filter: RayLayers), runner.IsGound2, runner.IsGound, out var flipForAbove);
        if (flipForAbove)
        {
            Flip();
        }

        var side = up * runner.FrontSideSensorPosition;
        Feel(step + side, Angles.Direction(runner.Object.Rotation + FeelerAngle), float.PositiveInfinity, "hitLeftAngle.collider.CompareTag(Finish)");
        Feel(step - side, Angles.Direction(runner.Object.Rotation - FeelerAngle), runner.SensorLenght, "hitRightAngle.collider.CompareTag(Finish)");
    }

    // Whether there is ground on one side; with none there and none on the other side either, the bot flips.
    private bool Look(Hit? hit, bool known, bool other, out bool flip)
    {
        flip = false;
        if (hit is not { } found)
        {
            if (runner.IsJump)
            {
                return known;
            }

            flip = !other;
            return false;
        }

        return found.Collider.Object.Tag == PlayerScript_Party.Ground3Tag ? known : true;
    }

    // A deadly thing close ahead holds the bot's flips off for a while.
    private void Feel(Vector2 from, Vector2 direction, float length, string line)
    {
        if (Cast.Ray(from, direction, length, runner.layerMask) is { } hit && hit.Collider.Object.Tag == PlayerScript_Party.DeadlyTag)
        {
            Log.Info(line);
            runner.IsJump = true;
            runner.After(0.5f, runner.JumpOff);
        }
    }

    private void Flip()
    {
        runner.AiPlayerJump();
        runner.IsJump = true;
    }
}
