/*
 * Draws the road by walking the spots that GalleryPages gives to neighbouring levels and setting
 * dots between them.
 */
namespace Skidfray.Meta.Gallery;

/// <summary>The dotted road from cell to cell, in the colour of the world's ground.</summary>
internal static class GalleryRoad
{
    private const float DotSpacing = 26;

    public static void Lay(Box stage, Color colour)
    {
        var road = Ui.Group("Road").At(stage);
        for (var level = 1; level < GameConstants.ARENA_LEVEL; level++)
        {
            var (from, to) = (GalleryPages.Spot(level), GalleryPages.Spot(level + 1));
            // Only the step from level 5 to 6 changes rows. Its curve, 4t(1 - t), is 0 at both
            // ends and 1 halfway, so the road swings out by 70.
            var bend = from.Y == to.Y ? Vector2.Zero : new Vector2(70, 0);
            var dots = (int)(Vector2.Distance(from, to) / DotSpacing);
            for (var dot = 1; dot < dots; dot++)
            {
                var t = dot / (float)dots;
                var point = Vector2.Lerp(from, to, t) + (bend * 4 * t * (1 - t));
                Ui.Image("ui/disc", 17).Tinted(Palette.Ink).At(road, point.X, point.Y - 2);
                Ui.Image("ui/disc", 12).Tinted(colour).At(road, point.X, point.Y);
            }
        }
    }
}
