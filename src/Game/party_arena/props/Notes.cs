namespace Skidfray.PartyArena.Props;

/// <summary>Sends out a note every 0.35 s from its spawn point, as a music box or an organ does.</summary>
public sealed class NoteSpawner : Component
{
    public const float SpawnEvery = 0.35f;

    public Func<SceneObject>? NotePrefab;
    public SceneObject? SpawnTransform;
    public float Timer;

    protected override void OnFrame()
    {
        Timer += Clock.FrameTime;
        if (Timer < SpawnEvery)
        {
            return;
        }

        Timer = 0;
        if (NotePrefab?.Invoke() is { } note && SpawnTransform is not null)
        {
            (note.Position, note.Rotation) = (SpawnTransform.Position, SpawnTransform.Rotation);
        }
    }
}

/// <summary>A note that flies off at a random slant with one push along its right.</summary>
public sealed class NotesScript : Component
{
    public float speed = 50;
    public Body? rb;

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        Object.Rotation = Dice.Range(-50f, 50f);
        rb?.AddImpulse(Object.Right * speed);
    }
}
