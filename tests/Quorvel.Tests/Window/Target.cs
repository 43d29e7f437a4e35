namespace Quorvel.Tests;

/// <summary>Where a button is in the window, the colour that its face has there, and a point just off its rounded corner.</summary>
public sealed record Target(Vector2 Point, Rgba? Face, Vector2? OffCorner = null)
{
    public static Target Of(Button button)
    {
        // Beside the button's text, a little in from its left edge.
        var face = button.Object.GetInChildren<ImageWidget>().Find(image => image.Object.Name == "Face");
        var rect = face?.Rect ?? button.Rect;
        var point = Vector2.Transform(new Vector2(12, rect.Size.Y * 0.7f), rect.ToCanvas);

        // A pixel in from both edges lies outside a corner rounded by more than a few.
        var offCorner = face is { CornerRadius: > 4 } ? Canvas.ToWindow(Vector2.Transform(new Vector2(1), rect.ToCanvas)) : (Vector2?)null;
        return new Target(Canvas.ToWindow(point), face?.Color, offCorner);
    }

    /// <summary>The same place in a window <paramref name="scale"/> times as large, whose top left corner is at <paramref name="corner"/>.</summary>
    public Target Within(Vector2 corner, float scale) => new(corner + Point * scale, Face, corner + OffCorner * scale);

    public bool IsShownIn(VirtualScreen.Screenshot picture) => Face is not { } face || Shows(picture, Point, face);

    /// <summary>Whether the face's colour is seen where its rounded corner leaves the picture behind.</summary>
    public bool ShowsCornerIn(VirtualScreen.Screenshot picture) => Face is { } face && OffCorner is { } corner && Shows(picture, corner, face);

    private static bool Shows(VirtualScreen.Screenshot picture, Vector2 point, Rgba face) => Vector3.Distance(picture.At(point).Rgb, face.Rgb) < 0.08f;
}
