namespace Quorvel.Engine;

/// <summary>Something to show in an image widget or on a mesh. It never changes; (0, 0) is its top left corner.</summary>
public abstract class Picture(Vector2 size)
{
    public Vector2 Size { get; } = size;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A picture given pixel by pixel, row after row from the top, each as <see cref="Rgba.Packed"/>.</summary>
public sealed class PixelPicture(int width, int height, uint[] pixels) : Picture(new Vector2(width, height))
{
    /// <param name="shade">The colour at a point of the picture, whose coordinates run from 0 to 1.</param>
    public PixelPicture(int width, int height, Func<Vector2, Rgba> shade) : this(width, height, new uint[width * height])
    {
        for (var i = 0; i < Pixels.Length; i++)
        {
            Pixels[i] = shade(new Vector2(i % width + 0.5f, i / width + 0.5f) / Size).Packed;
        }
    }

    public uint[] Pixels { get; } = pixels;

    /// <summary>For opaque materials: alpha says how much a pixel takes the scene's light, so 0 makes a lit window.</summary>
    public bool AlphaIsShade { get; init; }
}

/// <summary>A picture that is costly to make, and is made when it is first shown.</summary>
public sealed class DeferredPicture(Vector2 size, Func<Picture> make) : Picture(size)
{
    private readonly Lazy<Picture> _made = new(() => make());

    /// <summary>False for one that takes more memory than it is worth: it is made anew for whoever asks.</summary>
    public bool IsKept { get; init; } = true;

    public Picture Made => IsKept ? _made.Value : make();
}

/// <summary>A PNG or JPEG file.</summary>
public sealed class EncodedPicture(Vector2 size, byte[] file) : Picture(size)
{
    public byte[] File { get; } = file;
}

/// <summary>Shapes painted one over the other, as sharp as the place where they are shown needs.</summary>
public sealed class VectorPicture(Vector2 size, params VectorShape[] shapes) : Picture(size)
{
    public IReadOnlyList<VectorShape> Shapes { get; } = shapes;
}

/// <param name="Path">SVG path data, filled by the even-odd rule.</param>
/// <param name="Stroke">Above 0, the path is drawn as a round-ended line of this width instead.</param>
/// <param name="BottomColor">Makes the colour a gradient from the shape's top to its bottom.</param>
public readonly record struct VectorShape(string Path, Rgba Color, float Stroke = 0, Rgba? BottomColor = null)
{
    /// <summary>Path data of a circle.</summary>
    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");
}
