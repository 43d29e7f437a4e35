/*
 * Walks a canvas's tree of objects depth first and hands each active widget to the painter for its
 * kind. The painters share one batch, so later triangles cover earlier ones, and the closing flush
 * draws what is left while this canvas's matrix is still set.
 */
namespace Quorvel.Desktop;

/// <summary>Draws a canvas's widgets, parents before children.</summary>
internal sealed class CanvasPass(Batch batch, ImagePainter images, TextPainter texts, EffectPass effects)
{
    private const float Invisible = 0.002f;

    public void Draw(Canvas canvas, in Matrix4x4 toClip, float pixelsPerUnit)
    {
        batch.ToClip = toClip;
        Draw(canvas.Object, pixelsPerUnit);
        batch.Flush();
    }

    private void Draw(SceneObject node, float pixelsPerUnit)
    {
        // Returning here drops the children too, even those that are active themselves.
        if (!node.IsActive || node.Rect is not { Tint.A: > Invisible } rect)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            switch (component)
            {
                case ImageWidget { IsActive: true } image:
                    images.Draw(image, pixelsPerUnit);
                    break;
                case TextWidget { IsActive: true, Text.Length: > 0 } text:
                    texts.Draw(text, pixelsPerUnit);
                    break;
                case ParticleEffect { IsActive: true } effect:
                    effects.DrawOnCanvas(effect, rect);
                    break;
            }
        }

        foreach (var child in node.Children)
        {
            Draw(child, pixelsPerUnit);
        }
    }
}
