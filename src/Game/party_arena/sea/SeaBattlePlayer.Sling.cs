/*
 * Three flags carry a shot through its cycle, and their order matters. Draw clears isShoot and
 * sets isFire, Fire sets isShoot and clears IsReady, and Reload then counts up to ReloadSeconds
 * before it sets IsReady and clears isFire again. OnFrame runs Reload for humans and bots alike,
 * while BotAim does the drawing and firing for a bot.
 */
namespace Skidfray.PartyArena.Sea;

/// <summary>The sling: drawing it, letting the ball go, loading the next one, and the two bands from the fork to the pouch.</summary>
public sealed partial class SeaBattlePlayer
{
    /// <summary>Lets the ball go from the sling.</summary>
    public void Fire()
    {
        IsReady = false;
        isShoot = true;
        Source?.PlayOneShot(Dice.Range(1, 3) == 1 ? ShootSound1 : ShootSound2);
        FakeBall?.SetActive(false);
        if (CannonBall?.Invoke() is { } ball && Balltransform is not null)
        {
            (ball.Position, ball.Rotation, ball.Name) = (Balltransform.Position, Balltransform.Rotation, BolletName);
        }
    }

    private void Draw(string clip)
    {
        isShoot = false;
        isFire = true;
        Source?.PlayOneShot(RopeSound);
        Anim?.Restart(clip);
    }

    private void Reload()
    {
        // A bot starts with isShoot set and IsReady clear, so it waits through one full reload
        // before its first shot; a human starts loaded.
        if (!isShoot || IsReady)
        {
            return;
        }

        ReloadTimer += Clock.FrameTime;
        if (ReloadTimer >= ReloadSeconds)
        {
            ReloadTimer = 0;
            FakeBall?.SetActive(true);
            Source?.PlayOneShot(ReloadSound);
            IsReady = true;
            isFire = false;
        }
    }

    private void DrawBands()
    {
        Band(LeftLine, LineTransforms[0], LineTransforms[2]);
        Band(RightLine, LineTransforms[1], LineTransforms[3]);
    }

    private static void Band(LineView? band, SceneObject? from, SceneObject? to)
    {
        if (band is null || from is null || to is null)
        {
            return;
        }

        band.Points.Clear();
        band.Points.Add(from.Position);
        band.Points.Add(to.Position);
    }
}
