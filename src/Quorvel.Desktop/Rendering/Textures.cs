using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Turns pictures into textures.</summary>
internal sealed class Textures
{
    private const int SizeStep = 16;
    private const int LargestSide = 2048;

    private readonly GpuCache<(Picture Picture, int Width), GpuTexture> _cache = new(key => Upload(key.Picture, key.Width));

    public int Count => _cache.Count;

    /// <param name="shownWidth">How many pixels wide it will be drawn, where that is known; a vector picture is made to match.</param>
    public GpuTexture Of(Picture picture, float? shownWidth = null) => picture is VectorPicture && shownWidth is { } width
        ? _cache[(picture, Math.Clamp(((int)width / SizeStep + 1) * SizeStep, SizeStep, LargestSide))]
        : _cache[(picture, 0)];

    public void Clear() => _cache.Clear();

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static GpuTexture Upload(Picture picture, int exactWidth)
    {
        picture = picture is DeferredPicture deferred ? deferred.Made : picture;
        var width = exactWidth > 0 ? exactWidth : (int)picture.Size.X;
        var height = Math.Max((int)MathF.Round(width * picture.Size.Y / picture.Size.X), 1);
        if (picture is PixelPicture given)
        {
            var pixels = given.AlphaIsShade ? given.Pixels : Array.ConvertAll(given.Pixels, Premultiplied);
            return new GpuTexture(MemoryMarshal.AsBytes(pixels.AsSpan()), width, height, picture.Repeats, hasLevels: true);
        }

        using var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        Paint(canvas, picture);
        return new GpuTexture(bitmap.GetPixelSpan(), width, height, picture.Repeats, hasLevels: exactWidth == 0);
    }

    private static void Paint(SKCanvas canvas, Picture picture)
    {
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
