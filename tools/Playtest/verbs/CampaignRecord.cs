namespace Skidfray.Playtest.Verbs;

/// <summary>What one campaign came to, level by level.</summary>
internal sealed class CampaignRecord(int seed)
{
    public int Seed { get; } = seed;

    public List<LevelRecord> Levels { get; } = [];

    public bool Won { get; set; }

    public int Attempts => Levels.Sum(level => level.Attempts);

    public float Seconds { get; set; }

    /// <summary>Why the campaign ended short of the last level; empty if it did not.</summary>
    public string StoppedBy { get; set; } = "";

    public LevelRecord Level(int world, int level)
    {
        var name = $"{world}-{level}";
        var record = Levels.Find(entry => entry.Name == name);
        if (record is null)
        {
            Levels.Add(record = new LevelRecord { Name = name, World = world });
        }

        return record;
    }
}

internal sealed class LevelRecord
{
    public required string Name { get; init; }

    public int World { get; init; }

    public bool Won { get; set; }

    public int Attempts { get; set; }

    /// <summary>Of the last attempt.</summary>
    public float Seconds { get; set; }

    public int Kills { get; set; }

    public int Rubies { get; set; }

    /// <summary>The share of armour left at the end of the last attempt.</summary>
    public float HealthLeft { get; set; }

    /// <summary>All the armour that the last attempt lost, in full bars: health pickups do not make up for it.</summary>
    public float Damage { get; set; }

    /// <summary>How far along the track the last attempt got, from 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>The race ran out of time with the car neither at the finish nor wrecked.</summary>
    public bool Stalled { get; set; }

    /// <summary>Upgrade levels bought while this was the next level to win.</summary>
    public int UpgradesBought { get; set; }
}
