namespace Skidfray.Meta.Gallery;

/// <summary>Names the world whose page is shown.</summary>
internal sealed class WorldTitle : Component
{
    public LevelGalleryCanvasView View { get; set; } = null!;

    public Label Title { get; set; } = null!;

    protected override void OnFrame() => Title.TextKey = GalleryWorlds.Of(View.activePack).Title;
}
