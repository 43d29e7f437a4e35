/*
 * Renders a still of the world through a camera and encodes it in memory. Read draws into a render
 * texture, larger than the target when the camera asks for several samples, then copies it back
 * and shrinks it, which smooths the edges. Encode turns such pixels into PNG or JPEG bytes. The
 * hidden window is made before the renderer and disposed after it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Draws a runtime's world into pictures instead of a window, for tools. It still needs a display.</summary>
public sealed class Photographer : IPhotographer, IDisposable
{
    private const int JpegQuality = 88;
    private const int HiddenWindowSize = 64;

    private readonly GameWindow _window;

    /// <exception cref="LaunchException">There is no display.</exception>
    public Photographer(Runtime runtime)
    {
        GameWindow.RequireDisplay();
        _window = new GameWindow(HiddenWindowSize, HiddenWindowSize, isShown: false);
        Renderer = new Renderer(runtime);
    }

    public Renderer Renderer { get; }

    public PixelPicture Read(Camera camera)
    {
        var (width, height, samples) = camera.Target ?? throw new ArgumentException("The camera has no target.", nameof(camera));
        // Samples become a scale for each side: 4 draw at twice the width and height, and a count
        // that is no square rounds down, so 8 also gives 2.
        var scale = (int)MathF.Sqrt(samples);
        var surface = Raylib.LoadRenderTexture(width * scale, height * scale);
        Raylib.BeginTextureMode(surface);
        Renderer.DrawWorld(camera, width / (float)height);
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(surface.Texture);
        Raylib.UnloadRenderTexture(surface);
        // OpenGL hands back the bottom row first.
        Raylib.ImageFlipVertical(ref image);
        // Passing through a format without alpha leaves the picture opaque, whatever blending
        // wrote there, as Encode declares it to be.
        Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8);
        Raylib.ImageResize(ref image, width, height);
        Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        // PixelsOf copies, so the picture outlives the image unloaded next.
        var picture = new PixelPicture(width, height, PixelsOf(image));
        Raylib.UnloadImage(image);
        return picture;
    }

    public byte[] Encode(PixelPicture picture, PictureFormat format)
    {
        var layout = new SKImageInfo((int)picture.Size.X, (int)picture.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        using var file = image.Encode(format == PictureFormat.Png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return file.ToArray();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }

    private static unsafe uint[] PixelsOf(Raylib_cs.Image image) => new Span<uint>(image.Data, image.Width * image.Height).ToArray();
}
