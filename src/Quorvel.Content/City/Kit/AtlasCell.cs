/*
 * Draws flat shapes straight into a rectangle of a larger pixel array, without blending, so a
 * later shape covers an earlier one. Bands, boxes, arches and diamonds all end in Shape, which
 * fills one run of pixels per row, as wide as a function of the height says.
 */
namespace Quorvel.Content;

/// <summary>Paints one patch of a texture. Coordinates run from 0 to 1, from the patch's bottom left corner.</summary>
internal readonly struct AtlasCell(uint[] pixels, int stride, int left, int top, int width, int height)
{
    public void Fill(Rgba color) => Band(color, 0, 1);

    public void Band(Rgba color, float bottom, float upper) => Box(color, 0.5f, 1, bottom, upper);

    public void Box(Rgba color, float middle, float wide, float bottom, float upper) => Shape(color, middle, wide, bottom, upper, _ => 1);

    /// <summary>An opening whose sides lean together into a point above <paramref name="spring"/>.</summary>
    public void Arch(Rgba color, float middle, float wide, float bottom, float spring, float upper)
    {
        Box(color, middle, wide, bottom, spring);
        // The power keeps the sides full for long and closes them late: halfway up, the arch is
        // still about 0.78 of its width.
        Shape(color, middle, wide, spring, upper, rise => 1 - MathF.Pow(rise, 2.2f));
    }

    public void Diamond(Rgba color, float middle, float wide, float bottom, float upper) =>
        Shape(color, middle, wide, bottom, upper, rise => 1 - MathF.Abs(2 * rise - 1));

    public void Stroke(Rgba color, Vector2 from, Vector2 to, Vector2 nib)
    {
        // The length is counted in nibs, three stamps to each, so that the stamps overlap. A
        // stroke of no length still leaves a dot.
        var steps = (int)((to - from) / nib * 3).Length() + 1;
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Box(color, at.X, nib.X, at.Y - nib.Y / 2, at.Y + nib.Y / 2);
        }
    }

    private static int Pixel(float share, int size) => Math.Clamp((int)(share * size + 0.5f), 0, size);

    private void Shape(Rgba color, float middle, float wide, float bottom, float upper, Func<float, float> widthAtRise)
    {
        var (packed, first, last) = (color.Packed, Pixel(bottom, height), Pixel(upper, height));
        for (var y = first; y < last; y++)
        {
            var half = wide / 2 * widthAtRise((y - first + 0.5f) / (last - first));
            var (from, to) = (Pixel(middle - half, width), Pixel(middle + half, width));
            // Shares count up from the foot but rows are stored from the top, hence the flip.
            // Pixel's clamping keeps the run inside this patch, off its neighbours.
            pixels.AsSpan((top + height - 1 - y) * stride + left + from, to - from).Fill(packed);
        }
    }
}
