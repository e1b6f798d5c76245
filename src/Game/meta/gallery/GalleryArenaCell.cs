namespace Skidfray.Meta.Gallery;

/// <summary>The arena at the end of a world's road: a gate with its part of the supertank, glowing until it is won.</summary>
internal static class GalleryArenaCell
{
    private const float Size = 150;

    public static CellContainerArena Build(int pack, LevelGalleryCanvasView view)
    {
        var world = GalleryWorlds.Of(pack);
        var root = Ui.Group($"Arena{pack}", Size, Size);
        var effect = Ui.Group("ArenaGlow").At(root);
        Ui.Rays(Size * 2.2f, Palette.Yellow.WithAlpha(0.7f)).At(effect).Spinning(-12);
        Ui.Sparkles(Size * 1.4f, Size, perSecond: 3).At(effect);
        view.particls.Add(effect.Object);

        var look = Ui.Image(world.Arena, Size);
        var button = Ui.Button($"ArenaCell{pack}", look).At(root);
        var arena = root.Object.Add<CellContainerArena>();
        (arena.Pack, arena.Level, arena.PackS, arena.button) = (pack, GameConstants.LEVELS_PER_WORLD, pack, button);

        Ui.Image(world.Part, 62).At(look, 48, 50).Turned(-10).Bobbing(0, 4, 1.4f);
        arena.arenanamer1 = Ui.Ribbon(CellContainerArena.ArenaTitleKey, 230, world.Hue).Scaled(0.42f).At(root, 0, -Size * 0.56f);
        var marker = Ui.Image("ui/ring", Size * 1.15f).Tinted(Palette.Yellow).Named("Active").At(root).Pulsing(0.05f, 0.6f);
        marker.Object.SetSiblingIndex(0);
        arena.Active = marker.Object;
        arena.Lock = GalleryCells.Locked().At(look).Scaled(1.2f).Object;
        arena.cars = GalleryCells.Cars(root, Size * 0.62f);
        arena.animHideShowParticks.Add(Gate(effect.Object));
        return arena;
    }

    /// <summary>Fades a decoration out while a window is open over the gallery, and back afterwards.</summary>
    public static ClipPlayer Gate(SceneObject decoration) => decoration.Add<ClipPlayer>(player => player.UsesRealTime = true)
        .With(new Clip(CellContainerArena.HideClip).Animate("", Channels.Opacity, (0, 1), (0.3f, 0)));
}
