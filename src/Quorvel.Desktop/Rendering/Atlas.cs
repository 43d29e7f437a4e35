using System.Buffers;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>A part of a texture, between two of its points.</summary>
internal readonly record struct TextureRegion(GpuTexture Texture, Vector2 UvFrom, Vector2 UvTo)
{
    public static TextureRegion Whole(GpuTexture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>Where a point of the whole picture, from 0 to 1 across and down, lies in the texture.</summary>
    public Vector2 At(Vector2 uv) => UvFrom + uv * (UvTo - UvFrom);
}

/// <param name="TopLeft">Pixels from the glyph's origin, with +Y up.</param>
internal readonly record struct AtlasGlyph(GpuTexture? Page, Vector2 TopLeft, Vector2 Size, Vector2 UvFrom, Vector2 UvTo);

/// <summary>
/// Rasterises each glyph once for each size, and each small picture once for each width, onto shelves in shared
/// textures. A label and the icons beside it then draw from the same texture, in one batch.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestGlyph = 320;

    /// <summary>On either side: a larger picture has a texture of its own.</summary>
    public const int LargestPicture = 256;

    private const int PageSize = 1024;

    // Repeats a picture's edge outwards, so that its texels blend with copies of themselves, as they would at the edge of
    // a texture of its own, and not with a neighbour's.
    private const int Border = 2;

    private readonly Dictionary<(Font, ushort, int), AtlasGlyph> _glyphs = [];
    private readonly Dictionary<(Picture, int), TextureRegion> _pictures = [];
    private readonly List<GpuTexture> _pages = [];
    private int _x;
    private int _y;
    private int _shelfHeight;

    public AtlasGlyph Glyph(Font font, ushort id, int pixelSize) =>
        _glyphs.TryGetValue((font, id, pixelSize), out var glyph) ? glyph : _glyphs[(font, id, pixelSize)] = Rasterise(font, id, pixelSize);

    /// <param name="paint">Paints the picture on a bitmap of the size asked for.</param>
    public TextureRegion Picture(Picture picture, int width, int height, Action<SKBitmap, Picture> paint)
    {
        if (_pictures.TryGetValue((picture, width), out var region))
        {
            return region;
        }

        using var bitmap = Textures.NewBitmap(width, height);
        paint(bitmap, picture);
        var (wide, high) = (width + 2 * Border, height + 2 * Border);
        var bordered = ArrayPool<byte>.Shared.Rent(wide * high * 4);
        try
        {
            Bordered(bitmap.GetPixelSpan(), width, height, Border, bordered);
            var (corner, _) = Place(bordered.AsSpan(0, wide * high * 4), wide, high);
            corner += new Vector2(Border);
            return _pictures[(picture, width)] = new TextureRegion(_pages[^1], corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bordered);
        }
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _glyphs.Clear();
        _pictures.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>Writes the RGBA pixels <paramref name="border"/> wider on every side, where each new one copies the nearest old one.</summary>
    public static void Bordered(ReadOnlySpan<byte> pixels, int width, int height, int border, Span<byte> bordered)
    {
        var (wide, high) = (width + 2 * border, height + 2 * border);
        for (var y = 0; y < high; y++)
        {
            var row = pixels.Slice(Math.Clamp(y - border, 0, height - 1) * width * 4, width * 4);
            var to = bordered.Slice(y * wide * 4, wide * 4);
            row.CopyTo(to[(border * 4)..]);
            for (var x = 0; x < border; x++)
            {
                row[..4].CopyTo(to[(x * 4)..]);
                row[^4..].CopyTo(to[((wide - 1 - x) * 4)..]);
            }
        }
    }

    private AtlasGlyph Rasterise(Font font, ushort id, int pixelSize)
    {
        using var sized = new SKFont(font.Typeface, pixelSize) { Hinting = SKFontHinting.None };
        using var outline = sized.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
        {
            return default;
        }

        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), 1, 1);
        using var bitmap = Textures.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);

        var (corner, size) = Place(bitmap.GetPixelSpan(), box.Width, box.Height);
        return new AtlasGlyph(_pages[^1], new Vector2(box.Left, -box.Top), size, corner / PageSize, (corner + size) / PageSize);
    }

    /// <returns>Where the pixels went on the newest page, and their size.</returns>
    private (Vector2 Corner, Vector2 Size) Place(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (_x + width > PageSize)
        {
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        }

        if (_pages.Count == 0 || _y + height > PageSize)
        {
            _pages.Add(new GpuTexture(new byte[PageSize * PageSize * 4], PageSize, PageSize));
            (_x, _y, _shelfHeight) = (0, 0, 0);
        }

        _pages[^1].Update(_x, _y, width, height, pixels);
        var corner = new Vector2(_x, _y);
        (_x, _shelfHeight) = (_x + width, Math.Max(_shelfHeight, height));
        return (corner, new Vector2(width, height));
    }
}
