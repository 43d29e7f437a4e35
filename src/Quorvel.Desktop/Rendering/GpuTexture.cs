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
        fixed (byte* data = pixels)
        {
            Id = Gl.LoadTexture(data, width, height, Format, 1);
        }

        if (hasLevels)
        {
            var levels = 1;
            Gl.GenTextureMipmaps(Id, width, height, Format, &levels);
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
}
