namespace Skidfray.PartyArena.Colour;

/// <summary>The spawn points: a box is named after its point, and the point is free again once the box is gone.</summary>
public sealed partial class ColorGameController
{
    public void FirstSpawn()
    {
        if (IsGameOver)
        {
            return;
        }

        Prefab = ColorBox;
        SpawnWaves();
        ColorBoxCount++;
    }

    public void SpawnWaves()
    {
        if (Points.Count == 0 || Prefab is null)
        {
            return;
        }

        var point = Dice.Pick(Points);
        PointName = point.Name;
        var box = Prefab();
        (box.Position, box.Rotation, box.Name) = (point.Position, point.Rotation, point.Name);
        Points.Remove(point);
        Source?.PlayOneShot(SpawnSound);
    }

    public void AddPoint()
    {
        if (Points.Exists(point => point.Name == AddName))
        {
            return;
        }

        Points.AddRange(SpawnPosition.Where(point => point.Name == AddName));
    }

    /// <summary>A box of this point was taken or ran out: one fewer of its kind, and its point free.</summary>
    public void BoxGone(string pointName, bool rocket)
    {
        if (rocket)
        {
            RocketBoxCount--;
        }
        else
        {
            ColorBoxCount--;
        }

        AddName = pointName;
        AddPoint();
    }
}
