namespace Quorvel.Tests;

/// <summary>Where a button is in the window, and the colour that its face has there.</summary>
public sealed record Target(Vector2 Point, Rgba? Face)
{
    public static Target Of(Button button)
    {
        // Beside the button's text, a little in from its left edge.
        var face = button.Object.GetInChildren<ImageWidget>().Find(image => image.Object.Name == "Face");
        var rect = face?.Rect ?? button.Rect;
        var point = Vector2.Transform(new Vector2(12, rect.Size.Y * 0.7f), rect.ToCanvas);
        return new Target(Canvas.ToWindow(point), face?.Color);
    }

    public bool IsShownIn(VirtualScreen.Screenshot picture) =>
        Face is not { } face || Vector3.Distance(picture.At(Point).Rgb, face.Rgb) < 0.08f;
}
