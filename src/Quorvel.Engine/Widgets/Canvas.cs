namespace Quorvel.Engine;

/// <summary>The root of a tree of widgets. Canvases are drawn in their order, and within one, parents before children.</summary>
public sealed class Canvas(int order = 0) : Widget
{
    /// <summary>
    /// A wide window's canvas is never smaller than this, in either direction, and a tall one's never smaller than this
    /// turned on its side: the shorter side has at least 1080 units, so a text is as large on a phone held upright.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>When set, the canvas stands in the world at its object's place, facing the camera, at this many metres a unit.</summary>
    public float? WorldScale;

    public override int Order => order;

    /// <summary>Higher than wide, where the screens stack what stands side by side in a wide one.</summary>
    public static bool IsTall => Runtime.Display.Orientation == ScreenOrientation.Portrait;

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = Runtime.Display.Size / (IsTall ? new Vector2(ReferenceSize.Y, ReferenceSize.X) : ReferenceSize);
            return MathF.Max(MathF.Min(ratio.X, ratio.Y), 1e-3f);
        }
    }

    /// <summary>In units, as of now.</summary>
    public static Vector2 Size => Runtime.Display.Size / PixelsPerUnit;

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
        Rect.Arrange(WorldScale is null ? Size : Vector2.Zero, origin, Rgba.White);
    }
}
