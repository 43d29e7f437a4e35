namespace Quorvel.Content;

/// <summary>Round white pictures that fade away toward their edge, for glows, puffs and streaks.</summary>
internal static class SoftSpot
{
    /// <param name="opacity">By the <see cref="Closeness"/> to the middle.</param>
    public static PixelPicture Of(int side, Func<float, float> opacity) =>
        new(side, side, at => Rgba.White.WithAlpha(opacity(Closeness(at))));

    /// <summary>1 in the middle of a picture, and 0 from the circle that touches its edges outward.</summary>
    public static float Closeness(Vector2 at) => Maths.Clamp01(1 - 2 * Vector2.Distance(at, new Vector2(0.5f)));
}
