/*
 * Gives each picture either a texture of its own, cached by picture and width, or a place in the
 * atlas shared with other small pictures. Region sends small vector pictures that do not repeat to
 * the atlas and the rest to Of, whose cache makes textures with Upload. Upload passes on the
 * pixels of a PixelPicture and has Paint draw other kinds into a bitmap; the atlas is handed Paint
 * for the same work.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Turns pictures into textures, or small drawn ones into parts of the atlas's.</summary>
internal sealed class Textures(Atlas atlas)
{
    private const int SizeStep = 16;
    private const int LargestSide = 2048;

    /// <summary>
    /// A width of 0 in the key means the picture's own size.
    /// </summary>
    private readonly GpuCache<(Picture Picture, int Width), GpuTexture> _cache = new(key => Upload(key.Picture, key.Width));

    public int Count => _cache.Count;

    /// <param name="shownWidth">How many pixels wide it will be drawn, where that is known; a vector picture is made to match.</param>
    public GpuTexture Of(Picture picture, float? shownWidth = null) => picture is VectorPicture && shownWidth is { } width
        ? _cache[(picture, WidthFor(width))]
        : _cache[(picture, 0)];

    /// <summary>
    /// As <see cref="Of"/> gives it, or, for a drawn picture that is small at the width it is shown and does not repeat, its
    /// place in the atlas.
    /// </summary>
    public TextureRegion Region(Picture picture, float shownWidth)
    {
        if (picture is VectorPicture { Repeats: false })
        {
            var width = WidthFor(shownWidth);
            var height = HeightOf(picture, width);
            if (width <= Atlas.LargestPicture && height <= Atlas.LargestPicture)
            {
                return atlas.Picture(picture, width, height, Paint);
            }
        }

        return TextureRegion.Whole(Of(picture, shownWidth));
    }

    /// <summary>
    /// Places in the atlas outlive this; the renderer clears the atlas itself when the scale
    /// changes.
    /// </summary>
    public void Clear() => _cache.Clear();

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Paint leaves the pixels that no shape covers as they were, so they have to start out
        // transparent.
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static GpuTexture Upload(Picture picture, int exactWidth)
    {
        // Unwrapped first, because the size and the type tests below need the picture that was
        // made.
        picture = picture is DeferredPicture deferred ? deferred.Made : picture;
        var width = exactWidth > 0 ? exactWidth : (int)picture.Size.X;
        var height = HeightOf(picture, width);
        if (picture is PixelPicture given)
        {
            // Blending adds the source colour unscaled, so colours must already be multiplied by
            // alpha. Where alpha is shade instead, they go up as given.
            var pixels = given.AlphaIsShade ? given.Pixels : Array.ConvertAll(given.Pixels, Premultiplied);
            return new GpuTexture(MemoryMarshal.AsBytes(pixels.AsSpan()), width, height, picture.Repeats, hasLevels: true);
        }

        using var bitmap = NewBitmap(width, height);
        Paint(bitmap, picture);
        // A bitmap made for its shown width is drawn at nearly that size and does without levels.
        return new GpuTexture(bitmap.GetPixelSpan(), width, height, picture.Repeats, hasLevels: exactWidth == 0);
    }

    /// <summary>
    /// Goes up to the next multiple of 16, even from an exact one: 100 gives 112, and 112 gives
    /// 128. Nearby widths so share one texture.
    /// </summary>
    private static int WidthFor(float shownWidth) => Math.Clamp(((int)shownWidth / SizeStep + 1) * SizeStep, SizeStep, LargestSide);

    /// <summary>
    /// At least 1, as a very flat picture would round to no height: 100 by 1 at width 16 gives
    /// 0.16.
    /// </summary>
    private static int HeightOf(Picture picture, int width) => Math.Max((int)MathF.Round(width * picture.Size.Y / picture.Size.X), 1);

    /// <summary>Fills the bitmap with the picture, stretched to its size.</summary>
    private static void Paint(SKBitmap bitmap, Picture picture)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / picture.Size.X, bitmap.Height / picture.Size.Y);
        if (picture is EncodedPicture encoded)
        {
            using var image = SKImage.FromEncodedData(encoded.File);
            canvas.DrawImage(image, new SKRect(0, 0, picture.Size.X, picture.Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
            return;
        }

        foreach (var shape in ((VectorPicture)picture).Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Bad path data: {shape.Path}");
            path.FillType = SKPathFillType.EvenOdd;
            // The added 0.01 keeps the gradient's ends apart for a level line, whose bounds have
            // no height.
            using var colors = SKShader.CreateLinearGradient(
                new SKPoint(0, path.TightBounds.Top), new SKPoint(0, path.TightBounds.Bottom + 0.01f),
                [Skia(shape.Color), Skia(shape.BottomColor ?? shape.Color)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = colors,
                IsStroke = shape.Stroke > 0,
                StrokeWidth = shape.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, paint);
        }
    }

    private static SKColor Skia(Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static uint Premultiplied(uint pixel)
    {
        var color = Rgba.Unpack(pixel);
        return color.Shade(color.A).Packed;
    }
}
