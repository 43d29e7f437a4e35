using PixelFormat = Raylib_cs.PixelFormat;

namespace Quorvel.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int MagnifyFilter = 0x2800, MinifyFilter = 0x2801, WrapAcross = 0x2802, WrapDown = 0x2803;
    private const int Linear = 0x2601, LinearOnNearestLevel = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;

    public GpuTexture(ReadOnlySpan<byte> pixels, int width, int height, bool repeats = false, bool hasLevels = false)
    {
        var levels = 1;
        var all = hasLevels ? WithLevels(pixels, width, height, out levels) : null;
        fixed (byte* data = all ?? pixels)
        {
            Id = Gl.LoadTexture(data, width, height, Format, levels);
        }

        // Blending between two levels would double the cost of a texel when drawing in software.
        Gl.TextureParameters(Id, MinifyFilter, hasLevels ? LinearOnNearestLevel : Linear);
        Gl.TextureParameters(Id, MagnifyFilter, Linear);
        Gl.TextureParameters(Id, WrapAcross, repeats ? Repeat : ClampToEdge);
        Gl.TextureParameters(Id, WrapDown, repeats ? Repeat : ClampToEdge);
    }

    public uint Id { get; }

    public void Update(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            Gl.UpdateTexture(Id, x, y, width, height, Format, data);
        }
    }

    public void Dispose() => Gl.UnloadTexture(Id);

    /// <summary>
    /// The pixels, then each level half the size of the one before down to a single pixel, every pixel of it the mean of
    /// the two by two under it. The library would draw the levels into the texture instead, and the software rasteriser's
    /// context then takes the texture for one that it draws into, long after: before each frame's first triangle that
    /// samples it, it waits until all that was handed over is filled in, the side context's triangles too.
    /// </summary>
    /// <param name="levels">How many there are, the pixels given included.</param>
    internal static byte[] WithLevels(ReadOnlySpan<byte> pixels, int width, int height, out int levels)
    {
        const int Channels = 4;
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var total = 0;
        for (var (level, w, h) = (0, width, height); level < levels; (level, w, h) = (level + 1, Half(w), Half(h)))
        {
            total += w * h * Channels;
        }

        var all = new byte[total];
        pixels[..(width * height * Channels)].CopyTo(all);
        var (from, to, fromWidth, fromHeight) = (0, width * height * Channels, width, height);
        for (var level = 1; level < levels; level++)
        {
            var (toWidth, toHeight) = (Half(fromWidth), Half(fromHeight));
            for (var y = 0; y < toHeight; y++)
            {
                // The pixels of a side that is one pixel long are counted twice; an odd last row or column is left out.
                var (top, bottom) = (2 * y * fromWidth, Math.Min(2 * y + 1, fromHeight - 1) * fromWidth);
                for (var x = 0; x < toWidth; x++)
                {
                    var (left, right) = (2 * x, Math.Min(2 * x + 1, fromWidth - 1));
                    for (var channel = 0; channel < Channels; channel++)
                    {
                        var sum = all[from + (top + left) * Channels + channel] + all[from + (top + right) * Channels + channel]
                            + all[from + (bottom + left) * Channels + channel] + all[from + (bottom + right) * Channels + channel];
                        all[to + (y * toWidth + x) * Channels + channel] = (byte)((sum + 2) / 4);
                    }
                }
            }

            (from, to, fromWidth, fromHeight) = (to, to + toWidth * toHeight * Channels, toWidth, toHeight);
        }

        return all;
    }

    private static int Half(int side) => Math.Max(side / 2, 1);
}
