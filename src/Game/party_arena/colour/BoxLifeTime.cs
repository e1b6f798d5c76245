namespace Skidfray.PartyArena.Colour;

/// <summary>A box that nobody takes in time goes in a puff of stars, and its spawn point is free again.</summary>
public sealed class BoxLifeTime : Component
{
    public float LifeTime;
    public Func<SceneObject>? StarObject;
    public bool isColorGame;
    public bool isRocketBox;
    public ColorGameController? Controller;

    public void DestroyObject()
    {
        if (StarObject?.Invoke() is { } stars)
        {
            (stars.Position, stars.Rotation) = (Object.Position, Object.Rotation);
        }

        if (isColorGame)
        {
            Controller?.BoxGone(Object.Name, isRocketBox);
        }

        Object.Destroy();
    }

    protected override void OnStart()
    {
        if (isColorGame)
        {
            Controller = Camera.Main?.Object.Get<ColorGameController>();
        }

        After(LifeTime, DestroyObject);
    }
}
