namespace Skidfray.Meta.Gallery;

/// <summary>The scenery of the world whose page is shown, behind the pages.</summary>
internal sealed class GalleryBackdrop : Component
{
    public LevelGalleryCanvasView View { get; set; } = null!;

    public List<SceneObject> Worlds { get; } = [];

    protected override void OnFrame()
    {
        for (var world = 0; world < Worlds.Count; world++)
        {
            Worlds[world].SetActive(world == View.activePack - 1);
        }
    }
}
