/*
 * Lays out four columns of buttons each frame: three for explosions, cut into ranges by
 * EffectColumns, and one for scraps. A press calls the pool at once, with the position of
 * dynamicPoint for an explosion.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Devtools.TestScenes;

/// <summary>A board of buttons that plays every effect of the pool, and throws every plain kind of debris, at one point.</summary>
public sealed class test_pool : Component
{
    public const float buttonWidth = 75;
    public const float buttonHeigh = 35;

    /// <summary>
    /// Both ends are included. The columns split one run of enum values, so a value past exp25
    /// shows up only once a range here covers it.
    /// </summary>
    private static readonly (int Column, Pool.Explosion First, Pool.Explosion Last)[] EffectColumns =
    [
        (1, Pool.Explosion.none, Pool.Explosion.exp10),
        (2, Pool.Explosion.exp11, Pool.Explosion.exp20),
        (3, Pool.Explosion.exp21, Pool.Explosion.exp25),
    ];

    public SceneObject dynamicPoint = null!;

    private readonly ButtonColumn buttons = new(buttonWidth, buttonHeigh, 45);

    public static void Build()
    {
        TestStage.Build();
        var point = new SceneObject("DynamicPoint") { Position = new Vector2(4, 6) };
        new SceneObject(nameof(test_pool)).Add<test_pool>().dynamicPoint = point;
    }

    /// <summary>The first nine carry a blank after their number.</summary>
    public static string LabelOf(Pool.Explosion kind) => kind switch
    {
        Pool.Explosion.none => "none",
        < Pool.Explosion.exp10 => $"{kind} ",
        _ => kind.ToString(),
    };

    public void Init() => Pool.Init();

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        foreach (var (column, first, last) in EffectColumns)
        {
            buttons.Column = column;
            // Stepping with ++ goes by numeric value, so each range needs its members to be
            // consecutive.
            for (var kind = first; kind <= last; kind++)
            {
                if (buttons.Button(LabelOf(kind)))
                {
                    Pool.Animate(kind, dynamicPoint.Position);
                }
            }
        }

        buttons.Column = 4;
        for (var kind = Pool.Scraps.scrap1; kind <= Pool.Scraps.scrap10; kind++)
        {
            if (buttons.Button(kind.ToString()))
            {
                // Only the kind is passed; dynamicPoint is not handed to this call.
                Pool.ScrapExample(kind);
            }
        }

        // The layout object outlives the frame, so it is reset after the last button.
        buttons.Reset();
    }
}
