using Skidfray.Level.Pools;

namespace Skidfray.Race.Windows;

/// <summary>The salute behind a finish window.</summary>
public sealed class Fireworks : Component
{
    private const int Bursts = 16;
    private const float Interval = 0.3f;
    private const float HalfWidth = 5.5f;
    private const int HalfHeight = 5;

    public void Launch()
    {
        if (Pool.instance.init)
        {
            Audio.Play("gui_win_salut");
            Run(Salute());
        }
    }

    private Routine Salute()
    {
        for (var burst = 0; burst < Bursts; burst++)
        {
            Burst(Pool.Explosion.exp30);
            Burst(Pool.Explosion.exp31);
            yield return Wait.RealSeconds(Interval);
        }
    }

    // The bursts are of the world, so they go off in the middle of what the camera sees, behind the window.
    private static void Burst(Pool.Explosion kind)
    {
        var offset = new Vector2(Dice.Range(-HalfWidth, HalfWidth), Dice.Range(-HalfHeight, HalfHeight));
        var middle = Camera.Main?.Object.Position ?? Vector2.Zero;
        Pool.Animate(kind, middle + offset, Pool.InterfaceLayer);
    }
}
