namespace Skidfray.PartyArena.Sea;

/// <summary>
/// A bot turns to the nearest ship it senses and looks straight ahead: it draws its band when what it sees is 5.5 to 7.5
/// away, and shoots once it is nearer.
/// </summary>
public sealed partial class SeaBattlePlayer
{
    public const float DrawFrom = 7.5f;
    public const float ShootWithin = 5.5f;
    private const float BotTurnShare = 4.1f;

    private void BotAim()
    {
        Puck = CheckTarget?.Puck;
        if (Puck is null)
        {
            return;
        }

        targetPosition = Puck.Position;
        var wanted = Angles.Of(targetPosition - Object.Position);
        Object.Rotation = Angles.Lerp(Object.Rotation, wanted, Clock.FrameTime * BotTurnShare);

        if (Cast.Ray(Object.Position, Object.Right * SensorLenght, filter: SeaLayers.Looked) is not { } seen)
        {
            return;
        }

        var distance = Vector2.Distance(Object.Position, seen.Point);
        if (distance > ShootWithin && distance <= DrawFrom)
        {
            if (IsReady && isShoot)
            {
                Draw(BotAimClip);
            }
        }
        else if (distance <= ShootWithin && !isShoot && IsReady)
        {
            Fire();
            Anim?.Restart(BotShootClip);
        }
    }
}
