namespace Skidfray.PartyArena.Bomb;

/// <summary>The waves: the first group, then the others in a shuffled order, over and over, each fuse shorter.</summary>
public sealed partial class BombGameController
{
    /// <summary>The groups of the later waves in a fresh random order, each order as likely as any other.</summary>
    public void Shuffle()
    {
        someList = [.. Hazards];
        for (var i = 0; i < someList.Count; i++)
        {
            var other = Dice.Range(i, someList.Count);
            (someList[i], someList[other]) = (someList[other], someList[i]);
        }
    }

    /// <summary>Drops the next group on the spawn point and arms it with the shortened fuse.</summary>
    public SceneObject? DropGroup()
    {
        Func<SceneObject>? template;
        if (HazartCount == 0)
        {
            template = hazard0;
        }
        else
        {
            if (HazartCount > someList.Count)
            {
                HazartCount = 1;
            }

            template = someList.Count > 0 ? someList[HazartCount - 1] : null;
        }

        var group = template?.Invoke();
        if (group is not null)
        {
            group.Position = SpawnPosition?.Position ?? Vector2.Zero;
            group.Rotation = 0;
            if (group.Get<HazardGroupScript>() is { } bombs)
            {
                bombs.MyLifeTime = spawnWait - FuseStep;
                bombs.StartPlay();
            }
        }

        HazartCount++;
        spawnWait -= FuseStep;
        return group;
    }

    private Routine Waves()
    {
        yield return Wait.Seconds(startWait);
        while (true)
        {
            if (IsStart)
            {
                DropGroup();
            }

            yield return Wait.Seconds(spawnWait + GroupLingers);
            yield return Wait.Seconds(waveWait);
        }
    }
}
