using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Projectiles;

/// <summary>Flies debris on arcs through everything, and takes back the pieces that physics moves when their time is up.</summary>
public sealed class ScrapCommonLogic : FlightUpdater<ScrapCommonLogic.ScrapObject>
{
    private readonly RecordRunner<ScrapObject> bodies;

    public ScrapCommonLogic() => bodies = new RecordRunner<ScrapObject>(this, Age, static piece => piece.transform?.SetActive(false));

    public static ScrapCommonLogic instance
    {
        get => Singleton<ScrapCommonLogic>.FindOrCreate("_scrapListUpdate");
        set => Singleton<ScrapCommonLogic>.Current = value;
    }

    public IReadOnlyList<ScrapObject> activeScraps => activeObjects;

    public IReadOnlyList<ScrapObject> activePhysicsScraps => bodies.Records;

    public bool isUpdatePhys => bodies.IsRunning;

    /// <summary>Throws a free piece on an arc. Angle 0 is 45° upwards and forwards; chance adds up to twice the force.</summary>
    public SceneObject? animateScrap(SceneObject? piece, Vector2 start, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        if (piece is { IsActiveSelf: false })
        {
            var scatter = new Vector2(Dice.Range(1f, 3f), Dice.Range(1f, 3f));
            var scrap = new ScrapObject { rotate = rotate, Rotation = piece.Rotation };
            scrap.Launch(piece, start, new Vector2(force).Rotated(angle) * scatter, lifeTime, gravity);
            Add(scrap);
        }

        return piece;
    }

    /// <summary>Throws a piece that has a body, with an impulse.</summary>
    public SceneObject? animateScrap(SceneObject? piece, Vector2 start, Vector2 force, float lifeTime)
    {
        if (piece is not null)
        {
            piece.Position = start;
            piece.SetActive(true);
            piece.Require<Body>().AddImpulse(force);
            bodies.Add(new ScrapObject { transform = piece, lifeTime = lifeTime });
        }

        return piece;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pool.instance.Stopped += bodies.Records.Clear;
    }

    protected override bool Advance(ScrapObject scrap)
    {
        scrap.Spin();
        scrap.Advance();
        return scrap.HasTimeLeft;
    }

    private static bool Age(ScrapObject scrap)
    {
        scrap.time += Clock.RealFrameTime;
        return scrap.HasTimeLeft;
    }

    public sealed class ScrapObject : Flight
    {
        public bool rotate;

        private float lastTurn;

        public float Rotation { get; set; }

        protected override float PullGrowth => gravity * FirstPull;

        /// <summary>The faster a piece flies sideways, the faster it spins, with a slight wobble.</summary>
        public void Spin()
        {
            lastTurn = rotate ? force.X + MathF.Sin(float.DegreesToRadians(Rotation / 2)) : 0;
            Rotation += lastTurn;
        }

        public override void Show(float stepProgress)
        {
            base.Show(stepProgress);
            transform?.Rotation = Rotation - (lastTurn * (1 - stepProgress));
        }
    }
}
