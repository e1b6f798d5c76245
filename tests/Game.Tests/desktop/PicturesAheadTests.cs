/*
 * Checks the pictures that are decoded before the renderer asks for them, against the draw list of
 * a game driven through its first frames. One test takes each decoded picture and compares its
 * pixels with a plain load; the other compares the catalog's start pictures with the paths drawn.
 */
using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class PicturesAheadTests
{
    [Fact]
    public void TheStartScreensPicturesAreHandedOverOnceAsTheRendererWouldDecodeThem()
    {
        using var game = new GameDriver();
        game.Frames();
        var files = game.Runtime.Platform.Content.Files;
        var ahead = new PicturesAhead(files);
        ahead.Decode(game.Runtime.DrawList);

        string[] paths = [.. game.Runtime.DrawList.Commands.ToArray().Select(command => command.Texture?.Path).OfType<string>().Distinct()];
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var (picture, _) = Assert.NotNull(ahead.Take(path));
            Assert.Equal(Picture.Load(files, path).Pixels, picture.Pixels);
            // Taking hands the picture over, so a second call for the path finds nothing.
            Assert.Null(ahead.Take(path));
        }
    }

    [Fact]
    public void TheStartPicturesBegunBeforeTheBootAreThoseThatTheStartScreenDraws()
    {
        using var game = new GameDriver();
        game.Frames();
        var drawn = game.Runtime.DrawList.Commands.ToArray().Select(command => command.Texture?.Path).OfType<string>().Distinct();
        Assert.Equal(GameCatalog.StartPictures.Order(), drawn.Order());
    }
}
