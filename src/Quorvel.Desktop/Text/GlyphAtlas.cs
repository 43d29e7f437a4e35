/*
 * Draws glyph outlines into bitmaps, uploads them to square texture pages and remembers where each
 * one went. A lookup that misses goes to Rasterise, which lets MakeRoom settle the page and
 * position before it uploads. The position fields describe the last page, the one that is still
 * being filled.
 */
using SkiaSharp;

namespace Quorvel.Desktop;

/// <param name="TopLeft">Pixels from the glyph's origin, with +Y up.</param>
internal readonly record struct AtlasGlyph(GpuTexture? Page, Vector2 TopLeft, Vector2 Size, Vector2 UvFrom, Vector2 UvTo);

/// <summary>Rasterises each glyph once for each size, onto shelves in shared textures.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    public const int LargestSize = 320;

    private const int PageSize = 1024;

    private readonly Dictionary<(Font, ushort, int), AtlasGlyph> _glyphs = [];
    private readonly List<GpuTexture> _pages = [];
    private int _x;
    private int _y;
    private int _shelfHeight;

    public AtlasGlyph Get(Font font, ushort id, int pixelSize) =>
        _glyphs.TryGetValue((font, id, pixelSize), out var glyph) ? glyph : _glyphs[(font, id, pixelSize)] = Rasterise(font, id, pixelSize);

    public void Clear()
    {
        // The remembered glyphs point into these textures, so both go together. The position can
        // stay as it is, because MakeRoom resets it when there is no page.
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _glyphs.Clear();
    }

    public void Dispose() => Clear();

    private AtlasGlyph Rasterise(Font font, ushort id, int pixelSize)
    {
        using var sized = new SKFont(font.Typeface, pixelSize) { Hinting = SKFontHinting.None };
        using var outline = sized.GetGlyphPath(id);
        // A glyph without an outline, such as a space, is remembered with a null Page, which
        // TextPainter skips.
        if (outline is null || outline.IsEmpty)
        {
            return default;
        }

        // The extra pixel on each side leaves a clear border between neighbours on a shelf.
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), 1, 1);
        using var bitmap = Textures.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);

        MakeRoom(box.Width, box.Height);
        _pages[^1].Update(_x, _y, box.Width, box.Height, bitmap.GetPixelSpan());
        var (corner, size) = (new Vector2(_x, _y), new Vector2(box.Width, box.Height));
        (_x, _shelfHeight) = (_x + box.Width, Math.Max(_shelfHeight, box.Height));
        // Skia's Y points down: a glyph reaching 12 pixels above its baseline has a box.Top of
        // -12, which becomes a TopLeft.Y of 12.
        return new AtlasGlyph(_pages[^1], new Vector2(box.Left, -box.Top), size, corner / PageSize, (corner + size) / PageSize);
    }

    private void MakeRoom(int width, int height)
    {
        // At _x = 1000 a glyph 30 wide would end at 1030, beyond 1024, so it starts a new shelf
        // above the tallest glyph of this one.
        if (_x + width > PageSize)
        {
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        }

        if (_pages.Count == 0 || _y + height > PageSize)
        {
            _pages.Add(new GpuTexture(new byte[PageSize * PageSize * 4], PageSize, PageSize));
            (_x, _y, _shelfHeight) = (0, 0, 0);
        }
    }
}
