/*
 * Checks that Atlas.Bordered surrounds a picture with copies of its outermost pixels, corners
 * included.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void A_picture_in_the_atlas_is_ringed_with_copies_of_its_edge_so_that_filtering_never_reaches_a_neighbour()
    {
        // Two by three pixels, each with its own first byte: a, b / c, d / e, f.
        byte[] picture = [.. new byte[] { 10, 20, 30, 40, 50, 60 }.SelectMany(first => new[] { first, (byte)1, (byte)2, (byte)3 })];
        // The border adds two pixels on each side, so 2 by 3 becomes 6 by 7, at four bytes a
        // pixel.
        var bordered = new byte[6 * 7 * 4];
        Atlas.Bordered(picture, width: 2, height: 3, border: 2, bordered);

        // Reads only the first byte of a pixel, which is different for each pixel of the picture.
        byte At(int x, int y) => bordered[(y * 6 + x) * 4];
        string Row(int y) => string.Join(" ", Enumerable.Range(0, 6).Select(x => At(x, y)));
        Assert.Equal("10 10 10 20 20 20", Row(0));
        Assert.Equal("10 10 10 20 20 20", Row(2));
        Assert.Equal("30 30 30 40 40 40", Row(3));
        Assert.Equal("50 50 50 60 60 60", Row(4));
        Assert.Equal("50 50 50 60 60 60", Row(6));
        // The last corner is compared whole, to show that all four bytes are copied.
        Assert.Equal(new byte[] { 60, 1, 2, 3 }, bordered[^4..]);
    }
}
