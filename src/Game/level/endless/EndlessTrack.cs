using Skidfray.Level.Records;

namespace Skidfray.Level.Endless;

/// <summary>Assembles the track of an arena or a mission: the base, then random chunks with ever more enemies.</summary>
public sealed class EndlessTrack
{
    private const int BasePack = 5;
    private const int ChunksPerWorld = 9;
    private const int ChunksPerTrack = 40;
    private const float EnemyDrop = 4;

    private readonly LevelNode track;
    private readonly List<int> phaseEnds;
    private readonly List<int> spacings;
    private readonly List<EndlessLevelInfo.CarTypesClass> carTypes;
    private float nextEnemyX;
    private int phase;

    public EndlessTrack(LevelNode start, List<int> phaseEnds, List<int> spacings, List<EndlessLevelInfo.CarTypesClass> carTypes)
    {
        (track, this.phaseEnds, this.spacings, this.carTypes) = (start, phaseEnds, spacings, carTypes);
        track.l_ai.Clear();
    }

    /// <summary>Gives null, after a log line, if a file or the world's table is missing.</summary>
    public static LevelNode? Assemble(int pack, EndlessLevelInfo table)
    {
        if (table.GetChengDateInterval(pack) is not { } ends
            || table.GetIntervals(pack) is not { } spacings
            || table.GetCarTypes(pack) is not { } types
            || LevelFiles.Read(BasePack, 0) is not { } track)
        {
            return null;
        }

        var assembly = new EndlessTrack(track, ends, spacings, types);
        var chunks = new LevelNode?[ChunksPerWorld];
        for (var i = 0; i < ChunksPerTrack; i++)
        {
            var drawn = Dice.Range(0, ChunksPerWorld);
            if ((chunks[drawn] ??= LevelFiles.Read(BasePack + pack - 1, drawn + 1)) is not { } chunk)
            {
                return null;
            }

            assembly.Append(chunk.Clone());
        }

        return track;
    }

    /// <summary>Moves the chunk's records to the end of the track, which takes them over.</summary>
    public void Append(LevelNode chunk)
    {
        // The last rise is subtracted, so a piece joins the next one without a step only if it ends level.
        var last = track.l_ground[^1];
        var offset = new Vector2(
            track.levelOffset.X - chunk.levelOffset.X + track.levelLength,
            last.position.Y - last.P4.Y - chunk.l_ground[0].position.Y);
        Move(chunk.l_colletible, track.l_colletible, offset);
        Move(chunk.l_construction, track.l_construction, offset);
        Move(chunk.l_dynamic, track.l_dynamic, offset);
        Move(chunk.l_static, track.l_static, offset);
        Move(chunk.l_ground, track.l_ground, offset);
        chunk.l_ground.ForEach(AddEnemyIfDue);
        track.levelLength += chunk.levelLength;
        track.finishPosition += chunk.finishPosition - chunk.levelOffset.X;
    }

    private static void Move<T>(List<T> from, List<T> to, Vector2 offset)
        where T : IPlacedNode
    {
        from.ForEach(node => node.Shift(offset));
        to.AddRange(from);
    }

    private void AddEnemyIfDue(GroundObjectNode ground)
    {
        if (ground.X < nextEnemyX)
        {
            return;
        }

        var position = new Vector3(ground.X, ground.position.Y + EnemyDrop, 0);
        track.l_ai.Add(new AIObjectNode { type = Dice.Pick(carTypes[phase].tcarTupe), position = position });
        nextEnemyX += spacings[phase];
        if (phaseEnds[phase] < ground.X && phase < phaseEnds.Count - 1)
        {
            phase++;
        }
    }
}
