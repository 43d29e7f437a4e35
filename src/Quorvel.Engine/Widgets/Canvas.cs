namespace Quorvel.Engine;

/// <summary>The root of a tree of widgets. Canvases are drawn in their order, and within one, parents before children.</summary>
public sealed class Canvas(int order = 0) : Widget
{
    /// <summary>A window's canvas is never smaller than this, in either direction.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>When set, the canvas stands in the world at its object's place, facing the camera, at this many metres a unit.</summary>
    public float? WorldScale;

    public override int Order => order;

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = Runtime.Display.Size / ReferenceSize;
            return MathF.Max(MathF.Min(ratio.X, ratio.Y), 1e-3f);
        }
    }

    public static Vector2 FromWindow(Vector2 pixel) => new Vector2(pixel.X, Runtime.Display.Size.Y - pixel.Y) / PixelsPerUnit;

    public static Vector2 ToWindow(Vector2 point) => new(point.X * PixelsPerUnit, Runtime.Display.Size.Y - point.Y * PixelsPerUnit);

    internal static void ArrangeAll(Runtime runtime)
    {
        foreach (var canvas in runtime.Active<Canvas>())
        {
            canvas.Arrange();
        }
    }

    private void Arrange()
    {
        // A world canvas is centred on zero: its object's position places it in the world, not within itself.
        var origin = Matrix3x2.CreateTranslation(-Object.LocalPosition.X, -Object.LocalPosition.Y);
        Rect.Arrange(WorldScale is null ? Runtime.Display.Size / PixelsPerUnit : Vector2.Zero, origin, Rgba.White);
    }
}
