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
        var (count, size) = (1, (width, height));
        while (size != (1, 1))
        {
            size = GpuTexture.Halve(new byte[size.width * size.height * 4], size.width, size.height, new byte[width * height * 4]);
            count++;
        }

        Assert.Equal(expected, count);
        Assert.Equal(expected, GpuTexture.LevelCount(width, height));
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
        var half = new byte[4];

        Assert.Equal((1, 1), GpuTexture.Halve(pixels, 3, 2, half));
        Assert.Equal([75, 75, 0, 255], half);

        // A row one pixel high counts twice.
        GpuTexture.Halve([200, 0, 0, 255, 2, 0, 0, 0], 2, 1, half);
        Assert.Equal([101, 0, 0, 128], half);
    }
}
