using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class GpuTextureTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 3)]
    [InlineData(8, 2, 4)]
    [InlineData(5, 3, 3)]
    public void Levels_halve_down_to_one_pixel_as_the_library_sizes_them(int width, int height, int expected)
    {
        var pixels = new byte[width * height * 4];

        var all = GpuTexture.WithLevels(pixels, width, height, out var levels);

        Assert.Equal(expected, levels);
        var bytes = Enumerable.Range(0, levels).Sum(level => Math.Max(width >> level, 1) * Math.Max(height >> level, 1) * 4);
        Assert.Equal(bytes, all.Length);
    }

    [Fact]
    public void Each_pixel_of_a_level_is_the_mean_of_the_two_by_two_under_it()
    {
        // Three by two: a red, a green and a blue column, the bottom row half as bright; the blue one is left out.
        byte[] pixels =
        [
            200, 0, 0, 255, 0, 200, 0, 255, 0, 0, 200, 255,
            100, 0, 0, 255, 0, 100, 0, 255, 0, 0, 100, 255,
        ];

        var all = GpuTexture.WithLevels(pixels, 3, 2, out var levels);

        Assert.Equal(2, levels);
        Assert.Equal(pixels, all[..24]);
        Assert.Equal([75, 75, 0, 255], all[24..28]);
        Assert.Equal([101, 0, 0, 128], GpuTexture.WithLevels([200, 0, 0, 255, 2, 0, 0, 0], 2, 1, out _)[8..]);
    }
}
