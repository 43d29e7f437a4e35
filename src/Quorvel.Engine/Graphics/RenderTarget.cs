namespace Quorvel.Engine;

/// <summary>A picture that a camera draws into instead of the window. It takes graphics memory only while it is read.</summary>
/// <param name="Samples">For each pixel, to smooth edges: 1, 4, 9 or 16.</param>
public sealed record RenderTarget(int Width, int Height, int Samples = 1);

public enum PictureFormat
{
    Png,
    Jpeg,
}

/// <summary>The service that a host with a renderer provides for saving what a camera sees.</summary>
public interface IPhotographer
{
    /// <summary>The world as it stands, drawn into the camera's <see cref="Camera.Target"/>.</summary>
    PixelPicture Read(Camera camera);

    /// <summary>A file of 8-bit RGB pixels without alpha.</summary>
    byte[] Encode(PixelPicture picture, PictureFormat format);
}
