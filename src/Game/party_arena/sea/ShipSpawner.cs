/*
 * Collects the templates that are set, then sends one ship after another from a routine that picks
 * a template at random each time. SeaArena fills in the templates, the path and the limits of the
 * waits, which OnStart reads. With no template at all the routine ends after its first wait.
 */
namespace Skidfray.PartyArena.Sea;

/// <summary>Sends ships of all four colours, in a random order, along the sea lane for as long as the scene lasts.</summary>
public sealed class ShipSpawner : Component
{
    public Template? ShipRed;
    public Template? ShipBlue;
    public Template? ShipGreen;
    public Template? ShipYellow;
    public List<Template> Ships = [];
    public SceneObject? Path;
    public float startWait;
    public float spawnWait;
    public float waveWait;
    public float MinValue;
    public float MaxValue;

    protected override void OnStart()
    {
        // Both waits are drawn once, so the rhythm holds for the whole round. With SeaArena's 0.6
        // to 1.3 for each, ships come 1.2 to 2.6 seconds apart.
        spawnWait = Dice.Range(MinValue, MaxValue);
        waveWait = Dice.Range(MinValue, MaxValue);
        foreach (var template in new[] { ShipRed, ShipBlue, ShipGreen, ShipYellow })
        {
            if (template is not null)
            {
                Ships.Add(template);
            }
        }

        Run(SpawnWaves());
    }

    private Routine SpawnWaves()
    {
        yield return Wait.Seconds(startWait);
        while (Ships.Count > 0)
        {
            var template = Ships[Dice.Range(0, Ships.Count)];
            var ship = template.Make(Object.Position, Object.Rotation);
            ship.Name = template.Name;
            // SharkScript copies the waypoints in its OnStart, so a Path set after that would
            // leave the ship without nodes and without a push.
            ship.Get<SharkScript>()?.Path = Path;
            yield return Wait.Seconds(spawnWait);
            yield return Wait.Seconds(waveWait);
        }
    }
}
