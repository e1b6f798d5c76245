namespace Skidfray.PartyArena.Chicken;

/// <summary>A home. Each chicken brought in joins the others in the pen and scores a point for the home's colour.</summary>
public sealed class ChikkenCreator : Component
{
    public int Count;
    public Func<SceneObject>? ChikkenPrefab;
    public SceneObject? ChikkenTransform;
    public SoundClip? ChikkenSound;
    public SoundSource? Source;
    public ChickenGameController? Controller;

    public void CreateChikken()
    {
        if (Controller is null || Controller.IsGameOver)
        {
            return;
        }

        Source?.PlayOneShot(ChikkenSound);
        if (ChikkenPrefab?.Invoke() is { } penned)
        {
            penned.Position = (ChikkenTransform ?? Object).Position;
        }

        Controller.ChickenCount++;
        if (Count is >= 0 and < Party.Seats.Seat.Count)
        {
            Controller.ColorCount[Count]++;
        }
    }

    protected override void OnCreate()
    {
        Controller = Camera.Main?.Object.Get<ChickenGameController>();
        Source ??= Object.Get<SoundSource>();
    }
}
