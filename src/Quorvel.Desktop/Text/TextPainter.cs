/*
 * Places a widget's kept glyphs in its rectangle and hands them to the batch as textured sprites.
 * The public Draw brings the widget's TextBlock up to date, then runs the private Draw for the
 * shadow, if there is one, and for the text. The private one converts positions at font size 1
 * into atlas pixels, and those into canvas units.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop;

/// <summary>Draws text widgets.</summary>
internal sealed class TextPainter(Batch batch, Typesetter typesetter, Atlas atlas)
{
    // At font size 1: a line's baseline lies this far below its middle, which centres digits and capitals.
    private const float BaselineDrop = 0.34f;

    private static readonly Vector2 ShadowOffset = new(0.02f, -0.06f);
    private static readonly Rgba ShadowColor = new(0.02f, 0.03f, 0.08f, 0.55f);

    /// <summary>
    /// Keys are held weakly, so a block can be collected with its widget and needs no removal here.
    /// </summary>
    private readonly ConditionalWeakTable<TextWidget, TextBlock> _blocks = [];

    public void Draw(TextWidget text, float pixelsPerUnit)
    {
        var block = _blocks.GetOrCreateValue(text);
        block.Update(text, typesetter);
        var color = text.Color * text.Rect.Tint;
        if (text.HasShadow)
        {
            // Goes first so that the text covers it. Its alpha follows the text's: at 0.5 the
            // shadow's 0.55 becomes 0.275.
            Draw(text, block, ShadowOffset * block.FontSize, ShadowColor.WithAlpha(ShadowColor.A * color.A), pixelsPerUnit);
        }

        Draw(text, block, Vector2.Zero, color, pixelsPerUnit);
    }

    /// <summary>
    /// The share of a line's spare width that goes to its left. Start is 1, the right edge, when
    /// the language reads right to left.
    /// </summary>
    private static float HorizontalAlignment(TextAlignment alignment) => alignment switch
    {
        TextAlignment.Start => Runtime.Current.Localizer.IsRightToLeft ? 1 : 0,
        TextAlignment.End => Runtime.Current.Localizer.IsRightToLeft ? 0 : 1,
        _ => 0.5f,
    };

    private void Draw(TextWidget text, TextBlock block, Vector2 offset, Rgba color, float pixelsPerUnit)
    {
        var (room, toCanvas, size, packed) = (text.Rect.Size, text.Rect.ToCanvas, block.FontSize, Batch.Pack(color));
        var pixelSize = Math.Clamp((int)MathF.Round(size * pixelsPerUnit), 1, Atlas.LargestGlyph);
        // One atlas pixel as a step on the canvas. Dividing by the rounded pixelSize undoes the
        // rounding: size 20 at 1.33 pixels a unit gives 27, and 27 steps of 20/27 make 20 again.
        var across = new Vector3(toCanvas.M11, toCanvas.M12, 0) * size / pixelSize;
        var up = new Vector3(toCanvas.M21, toCanvas.M22, 0) * size / pixelSize;
        var height = block.Lines.Count * TextBlock.LineHeight * size;
        // Measured upwards from the rectangle's lower edge. One line of size 20 in a room 100
        // high, aligned at 0.5, gives 35.5 + 29 - 21.3 = 43.2, which is 6.8 below the middle.
        var baseline = (room.Y - height) * text.VerticalAlignment + height - (TextBlock.LineHeight / 2 + BaselineDrop) * size;
        // Runs on from line to line, because each End counts from the block's first glyph.
        var next = 0;
        foreach (var (end, width) in block.Lines)
        {
            // A line starts on a whole pixel, which keeps its horizontal strokes sharp.
            var start = new Vector2((room.X - width * size) * HorizontalAlignment(text.Alignment), baseline) + offset;
            var origin = new Vector3(Vector2.Round(Vector2.Transform(start, toCanvas) * pixelsPerUnit) / pixelsPerUnit, 0);
            for (; next < end; next++)
            {
                var placed = block.Glyphs[next];
                if (atlas.Glyph(placed.Font, placed.Id, pixelSize) is { Page: not null } glyph)
                {
                    var corner = placed.Position * pixelSize + glyph.TopLeft;
                    var topLeft = origin + across * corner.X + up * corner.Y;
                    batch.Use(glyph.Page);
                    batch.Sprite(topLeft, across * glyph.Size.X, -up * glyph.Size.Y, packed, glyph.UvFrom, glyph.UvTo);
                }
            }

            baseline -= TextBlock.LineHeight * size;
        }
    }
}
