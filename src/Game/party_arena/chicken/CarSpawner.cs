namespace Skidfray.PartyArena.Chicken;

/// <summary>The end of a street that cars come from, one after another, for as long as the scene lasts.</summary>
public sealed class CarSpawner : Component
{
    public Func<SceneObject>[] Car = [];
    public List<Func<SceneObject>> Cars = [];
    public float startWait;
    public float waveWait;
    public float spawnWait;
    public float MinValue;
    public float MaxValue;

    protected override void OnStart()
    {
        Cars = [.. Car];
        Run(SpawnWaves());
    }

    private Routine SpawnWaves()
    {
        yield return Wait.Seconds(startWait);
        while (Cars.Count > 0)
        {
            var car = Dice.Pick(Cars)();
            spawnWait = Dice.Range(MinValue, MaxValue);
            (car.Position, car.Rotation) = (Object.Position, Object.Rotation);
            yield return Wait.Seconds(spawnWait);
            yield return Wait.Seconds(waveWait);
        }
    }
}
