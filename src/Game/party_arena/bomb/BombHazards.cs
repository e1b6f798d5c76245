namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// The waves of bombs. Each falls on a grid over the courtyard, in a pattern that leaves some squares clear, and marks the
/// safest of them for the bots: solid markers that meet nothing, so that a sensor finds them and nobody bumps into them.
/// </summary>
internal static class BombHazards
{
    public const string SafeLayer = "SafeSpot";
    public const float BlastRadius = 1.35f;
    public const float BlastLasts = 0.25f;
    public const float Spacing = 2.6f;
    private const string Art = "party_arena/bomb/";

    // Rows from the top, seven squares each: B a bomb, S a safe spot, anything else clear.
    private static readonly string[] First = ["S.BBB.S", "..BBB..", "..BBB..", "S.BBB.S"];

    private static readonly string[][] Later =
    [
        ["BBBBBBB", "S.S.S.S", "BBBBBBB", "S.S.S.S"],
        ["S.S.S.S", "BBBBBBB", "S.S.S.S", "BBBBBBB"],
        ["BSBSBSB", "B.B.B.B", "B.B.B.B", "BSBSBSB"],
        ["SBSBSBS", ".B.B.B.", ".B.B.B.", "SBSBSBS"],
        ["BSBSBSB", "SBSBSBS", "BSBSBSB", "SBSBSBS"],
        ["SBSBSBS", "BSBSBSB", "SBSBSBS", "BSBSBSB"],
        ["BBBBBBB", "B.S.S.B", "B.S.S.B", "BBBBBBB"],
        ["S.S.S.S", ".BBBBB.", ".BBBBB.", "S.S.S.S"],
        ["BBBB.SS", "BBBB.SS", "BBBB.SS", "BBBB.SS"],
        ["SS.BBBB", "SS.BBBB", "SS.BBBB", "SS.BBBB"],
    ];

    public static Func<SceneObject> FirstWave => () => Group(First);

    public static IEnumerable<Func<SceneObject>> LaterWaves => Later.Select(rows => (Func<SceneObject>)(() => Group(rows)));

    /// <summary>The middle of a square of the grid, the spawn point being the middle of the courtyard.</summary>
    public static Vector2 Square(int column, int row) => new((column - 3) * Spacing, (1.5f - row) * Spacing);

    /// <summary>Safe spots meet nothing; the rule lasts as long as the game.</summary>
    public static void KeepSafeSpotsApart()
    {
        if (CollisionMatrix.Meet(SafeLayer, SafeLayer))
        {
            CollisionMatrix.Limit(SafeLayer, LayerMask.Of());
        }
    }

    public static SceneObject Group(string[] rows)
    {
        var group = new SceneObject("HazardGroup");
        group.Add<SoundSource>();
        var script = group.Add<HazardGroupScript>(wave => (wave.WarningSound, wave.ExplosionSound) = ("party_warning", "party_explosion"));
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var at = Square(column, row);
                switch (rows[row][column])
                {
                    case 'B':
                        script.Hazard.Add(Bomb(group, at));
                        break;
                    case 'S':
                        var spot = new SceneObject("SafeSpot", group) { Layer = SafeLayer, LocalPosition = at };
                        spot.Add<BoxCollider>().Size = new Vector2(0.3f);
                        break;
                }
            }
        }

        return group;
    }

    private static HazardAnimationScript Bomb(SceneObject group, Vector2 at)
    {
        var bomb = new SceneObject("Hazard", group) { LocalPosition = at };
        bomb.AddSprite("Target", Art + "target", order: -20).Size = new Vector2(BlastRadius * 2);
        bomb.AddSprite("Shadow", Art + "shadow", 0.1f, -0.3f, order: -12).Size = new Vector2(1.1f);
        var look = bomb.AddSprite("Bomb", Art + "bomb", order: 12);
        look.Size = new Vector2(1.5f);
        var spark = look.Object.AddSprite("Spark", Art + "spark", 0.5f, 0.77f, order: 13);
        spark.Size = new Vector2(0.45f);
        bomb.Add<ClipPlayer>().With(Drop(), Blink());
        return bomb.Add<HazardAnimationScript>(script => script.ExplosionPrefab = Explosion);
    }

    // Falls from the sky onto its mark, which spreads out under it.
    private static Clip Drop() => new Clip(HazardAnimationScript.DropClip)
        .Animate("Bomb", Channels.Y, (0, 4), (0.3f, 0), (0.36f, 0.18f), (0.4f, 0))
        .Animate("Bomb", Channels.Scale, (0, 1.4f), (0.3f, 1), (0.34f, 1.1f), (0.4f, 1))
        .Animate("Shadow", Channels.Scale, (0, 0.3f), (0.3f, 1))
        .Animate("Target", Channels.Scale, (0, 0.2f), (0.3f, 1))
        .Animate("Target", Channels.Opacity, (0, 0), (0.3f, 1));

    // Swells and shrinks while the fuse fizzes, its mark pulsing on the ground.
    private static Clip Blink() => new Clip(HazardAnimationScript.BlinkClip, loops: true)
        .Animate("Bomb", Channels.Scale, (0, 1), (0.15f, 1.12f), (0.3f, 1))
        .Animate("Bomb/Spark", Channels.Scale, (0, 0.8f), (0.08f, 1.3f), (0.16f, 0.8f))
        .Animate("Bomb/Spark", Channels.Rotation, (0, 0), (0.3f, 90))
        .Animate("Target", Channels.Opacity, (0, 1), (0.15f, 0.55f), (0.3f, 1));

    // The blast: a trigger that puts out whoever is in it, for a moment, under the fireball.
    private static SceneObject Explosion()
    {
        var explosion = new SceneObject("Explosion");
        var view = explosion.ShowSprite("effects/blast_0", order: 20);
        view.Size = new Vector2(BlastRadius * 2.2f);
        Sprite[] frames = [.. Enumerable.Range(0, 12).Select(frame => (Sprite)$"effects/blast_{frame}")];
        explosion.AutoPlay(new Clip("Boom").Flipbook("", frames, 24));
        var blast = new SceneObject("Blast", explosion) { Tag = BombPlayer.BlastTag };
        blast.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (BlastRadius, true));
        blast.DestroyAfter(BlastLasts);
        explosion.DestroyAfter(0.5f);
        return explosion;
    }
}
