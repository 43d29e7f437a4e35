using System.Runtime.InteropServices;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Quorvel.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card.</summary>
internal sealed unsafe partial class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int MagnifyFilter = 0x2800, MinifyFilter = 0x2801, WrapAcross = 0x2802, WrapDown = 0x2803;
    private const int Linear = 0x2601, LinearOnNearestLevel = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    private const int TwoDimensional = 0x0DE1, Rgba8 = 0x8058, Rgba = 0x1908, UnsignedBytes = 0x1401, Channels = 4;

    public GpuTexture(ReadOnlySpan<byte> pixels, int width, int height, bool repeats = false, bool hasLevels = false)
    {
        if (hasLevels && SoftwareRasteriser.IsInUse)
        {
            Id = LoadWithLevels(pixels, width, height);
        }
        else
        {
            fixed (byte* data = pixels)
            {
                Id = Gl.LoadTexture(data, width, height, Format, 1);
            }

            if (hasLevels)
            {
                var levels = 1;
                Gl.GenTextureMipmaps(Id, width, height, Format, &levels);
            }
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

    /// <summary>How many levels a texture of the size has, from its own down to a single pixel.</summary>
    internal static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>
    /// The next smaller level: half the size, down to one pixel a side, and every pixel of it the mean of the two by two
    /// under it. The pixels of a side that is one pixel long are counted twice; an odd last row or column is left out.
    /// </summary>
    internal static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = (Half(width), Half(height));
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sum = pixels[((top + left) * Channels) + channel] + pixels[((top + right) * Channels) + channel]
                        + pixels[((bottom + left) * Channels) + channel] + pixels[((bottom + right) * Channels) + channel];
                    half[((y * halfWidth + x) * Channels) + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (halfWidth, halfHeight);
    }

    /// <summary>
    /// The library would have the software rasteriser draw the smaller levels into the texture. Its context then takes it
    /// for one that it draws into, long after, and before each frame's first triangle that samples it waits until all that
    /// was handed over is filled in, the side context's triangles too. Room for all the levels is made at once.
    /// </summary>
    private static uint LoadWithLevels(ReadOnlySpan<byte> pixels, int width, int height)
    {
        uint id;
        GenerateTextures(1, &id);
        BindTexture(TwoDimensional, id);
        var levels = LevelCount(width, height);
        TextureStorage(TwoDimensional, levels, Rgba8, width, height);

        // Off the managed heap, which would keep the largest for good.
        var halfSize = Half(width) * Half(height) * Channels;
        var larger = (byte*)NativeMemory.Alloc((nuint)halfSize);
        var smaller = (byte*)NativeMemory.Alloc((nuint)halfSize);
        try
        {
            fixed (byte* data = pixels)
            {
                TextureSubImage(TwoDimensional, 0, 0, 0, width, height, Rgba, UnsignedBytes, data);
            }

            var from = pixels;
            var (levelWidth, levelHeight) = (width, height);
            for (var level = 1; level < levels; level++)
            {
                (levelWidth, levelHeight) = Halve(from, levelWidth, levelHeight, new Span<byte>(smaller, halfSize));
                TextureSubImage(TwoDimensional, level, 0, 0, levelWidth, levelHeight, Rgba, UnsignedBytes, smaller);
                var made = smaller;
                smaller = larger;
                larger = made;
                from = new ReadOnlySpan<byte>(made, levelWidth * levelHeight * Channels);
            }
        }
        finally
        {
            BindTexture(TwoDimensional, 0);
            NativeMemory.Free(larger);
            NativeMemory.Free(smaller);
        }

        return id;
    }

    private static int Half(int side) => Math.Max(side / 2, 1);

    [LibraryImport("libGL.so.1", EntryPoint = "glGenTextures")]
    private static partial void GenerateTextures(int count, uint* ids);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(int target, uint id);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexStorage2D")]
    private static partial void TextureStorage(int target, int levels, int internalFormat, int width, int height);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexSubImage2D")]
    private static partial void TextureSubImage(
        int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);
}
