namespace Skidfray.Meta.Garage;

// The cog wheels' widgets and state that the scene and the garage see, and what the screen asks of the cogs.
public sealed partial class ShopView
{
    public List<SceneObject> cogWheels = [];
    public string snd_id = "";
    public bool _isTurn;

    private GarageCogs Cogs { get; }

    public void RotateCogWheels() => Cogs.Rotate();

    public void StopRotateCogWheels() => Cogs.Stop();
}
