/*
 * Checks how pictures are packed into atlases, cropped to a disc, decoded from PNG bytes and
 * saved. Most tests build plain one-coloured pictures with the Picture helper and pass them to
 * AtlasCreator, then compare names, rectangles and texels. The friends test instead runs the game
 * for some frames and watches the shared FriendsAtlas.
 */
using Skidfray.Services.Social;
using Skidfray.Services.Social.Avatars;
using Skidfray.Services.Social.Pictures;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Services;

public class AvatarAtlasTests : ShellTest
{
    [Theory]
    [InlineData(25, 1, 25)]
    [InlineData(26, 2, 26)]
    public void SquarePicturesArePackedEdgeToEdgeAndOverflowIntoANewAtlas(int count, int atlases, int reached)
    {
        // Squares of 200 stand five by five, 1000 texels wide and high, so the 26th has no room
        // and opens a second atlas.
        var packed = AtlasCreator.CreateAtlas("", [.. Enumerable.Range(0, count).Select(i => Picture($"user{i}", 200))]);

        Assert.Equal(atlases, packed.Length);
        Assert.Equal(count, packed.Sum(atlas => atlas.uvRects.Length));
        Assert.Equal(Enumerable.Range(0, 25).Select(i => $"user{i}"), packed[0].uvRects.Select(descriptor => descriptor.name));
        // For 26 pictures the first atlas holds 25 but its index ends at 26, so the one that did
        // not fit is counted too.
        Assert.Equal(reached, packed[0].root.sortIndex);
    }

    [Fact]
    public void PicturesThatCouldNeverBePackedOrArePackedAlreadyAreSkipped()
    {
        // The second a is a duplicate, Unknown is refused for its name alone, as its size is fine,
        // and 1025 is too large. Only b comes after them, which shows that a skipped picture does
        // not end the packing.
        NamedPicture[] pictures =
        [
            Picture("a", 100), Picture("a", 100), Picture("Unknown", 100), Picture("huge", 1025), Picture("b", 100),
        ];

        var packed = Assert.Single(AtlasCreator.CreateAtlas("", pictures));
        Assert.Equal(["a", "b"], packed.uvRects.Select(descriptor => descriptor.name));
    }

    [Fact]
    public void APictureLandsWhereItsRectangleSaysWithHalfATexelInside()
    {
        var packed = Assert.Single(AtlasCreator.CreateAtlas("", [Picture("first", 100), Picture("second", 100, 0xFF0000FF)]));

        // An even split cuts across first, so the second picture goes beside the first, on its row.
        var second = packed.uvRects[1];
        const float texel = 1f / AtlasCreator.AtlasSize;
        // In texels the rectangle starts at 100.5 and 0.5 and is 99 wide and high: half a texel is
        // left out on each side of the 100.
        Assert.Equal(new Rect((100 * texel) + (texel / 2), texel / 2, (100 * texel) - texel, (100 * texel) - texel), second.uvRect);
        // Row 50, column 150 is the middle of the second picture, so its own colour must be there.
        Assert.Equal(0xFF0000FF, packed.texture.Pixels![(50 * AtlasCreator.AtlasSize) + 150]);
        Assert.Null(packed.root.child![0].child![0].imageRef);
    }

    [Fact]
    public void ADiscCropIsClearInItsCorners()
    {
        var disc = AtlasCreator.CalculateTexture(100, 100, 50, 50, 50, Picture("x", 100).Picture);
        // The corner is about 71 texels from the middle, outside a disc of radius 50, while index
        // 5050 is the middle itself.
        Assert.Equal((0u, 0xFFFFFFFFu), (disc.Pixels![0], disc.Pixels[(50 * 100) + 50]));
    }

    [Fact]
    public void TheAtlasWaitsForThisRunsPicturesAndLeavesOutFriendsWithout()
    {
        // As read back from the save: the flags tell of downloads before the restart.
        List<FriendScore> friends = [new() { UserId = "1", loadImage = true }, new() { UserId = "2", loadImage = true }];
        Progress.settings.AllFriendsinFB.AddRange(friends);
        var holder = FriendsAtlas.instance;
        game.Frames(5);
        // Null means not built yet; an empty array, as below, means built with no picture to show.
        Assert.Null(holder.atlasesSquare);

        friends.ForEach(friend => friend.LoadProfileImage(ProfileImageSize.large));
        game.Frames(5);
        Assert.Empty(holder.atlasesSquare!);
        Assert.NotNull(holder.atlasesCircle);
    }

    [Fact]
    public void APictureFromTheNetworkIsReadOnlyWhenItIsAPlainPngOfAllowedSize()
    {
        var file = Runtime.Current.Platform.Content.Files.Read("art/social/avatars-0.png")!;
        var picture = PictureFile.Decode(file, 4096);

        Assert.NotNull(picture);
        Assert.Contains(picture.Pixels!, pixel => pixel >> 24 == 0xFF);
        // The same bytes fail under a smaller limit, so it is the size that is refused here and
        // not the content.
        Assert.Null(PictureFile.Decode(file, 200));
        Assert.Null(PictureFile.Decode(file.AsSpan(0, file.Length / 2), 4096));
        Assert.Null(PictureFile.Decode("<html>Not found</html>"u8, 4096));
        Assert.Null(PictureFile.Decode([], 4096));
    }

    [Theory]
    [InlineData("friends", true)]
    [InlineData("../friends", false)]
    [InlineData("a/b", false)]
    [InlineData("..", false)]
    public void AnAtlasIsSavedOnlyUnderAPlainNameAndReadsBackTheSame(string name, bool saved)
    {
        var atlas = Assert.Single(AtlasCreator.CreateAtlas("", [Picture("a", 64, 0xFF3080F0)]));

        Assert.Equal(saved, AtlasCreator.SaveAtlas(atlas, name));
        if (saved)
        {
            // Red, green and blue differ in this colour, so swapped channels would show in the
            // comparison.
            var back = PictureFile.Decode(Device.Files.Read($"Debug/{name}.png"), AtlasCreator.AtlasSize)!;
            Assert.Equal(atlas.texture.Pixels, back.Pixels);
        }
    }

    private static NamedPicture Picture(string name, int side, uint colour = 0xFFFFFFFF)
    {
        var picture = new Texture(side, side);
        Array.Fill(picture.Pixels!, colour);
        return new NamedPicture(name, picture);
    }
}
