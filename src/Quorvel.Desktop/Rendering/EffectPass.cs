/*
 * Turns trails into strips of quads and particles into one quad each, all gathered in the shared
 * batch. Draw handles the world: it sets the blending state, then adds trails, then particles, and
 * flushes. DrawOnCanvas adds a widget's particles under the matrix its caller has set, and leaves
 * the flush to that caller.
 */
namespace Quorvel.Desktop;

/// <summary>Draws trails and particles.</summary>
internal sealed class EffectPass(Runtime runtime, Batch batch, Textures textures)
{
    public void Draw(in View view)
    {
        // Solid things in front still hide effects, but effects write no depth, so they don't cut
        // holes in one another.
        GlState.Set(depthTest: true, depthWrite: false, blend: true, cull: false);
        batch.ToClip = view.ViewProjection;
        batch.Use(null);
        foreach (var trail in runtime.Active<Trail>())
        {
            Draw(trail);
        }

        foreach (var effect in runtime.Active<ParticleEffect>())
        {
            // Effects with a rectangle belong to a canvas, and CanvasPass draws them.
            if (effect.Object.Rect is null)
            {
                // Local particles move with their object; the others are already placed in the
                // world.
                Draw(effect, effect.IsLocal ? effect.Object.ToWorld : Matrix4x4.Identity, view.Camera.Object, Rgba.White);
            }
        }

        batch.Flush();
    }

    /// <summary>
    /// Puts the particles' origin in the middle of the rectangle and flattens their depth to 0.
    /// </summary>
    public void DrawOnCanvas(ParticleEffect effect, ScreenRect rect) =>
        Draw(effect, new Matrix4x4(Matrix3x2.CreateTranslation(rect.Size / 2) * rect.ToCanvas) with { M33 = 0 }, viewer: null, rect.Tint);

    private void Draw(Trail trail)
    {
        var points = trail.Points;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // No quad leads into a point that begins a strip: with A and C beginning strips, A B C
            // D gives A-B and C-D, but not B-C.
            if (!to.BeginsStrip)
            {
                // A strip's first point is fully transparent, so its end fades in.
                var (fromColor, toColor) = (from.BeginsStrip ? 0 : Batch.Pack(trail.ColorOf(from)), Batch.Pack(trail.ColorOf(to)));
                batch.Quad(
                    new BatchVertex(from.Position - from.Across, default, fromColor),
                    new BatchVertex(from.Position + from.Across, default, fromColor),
                    new BatchVertex(to.Position + to.Across, default, toColor),
                    new BatchVertex(to.Position - to.Across, default, toColor));
            }
        }
    }

    private void Draw(ParticleEffect effect, in Matrix4x4 placement, SceneObject? viewer, Rgba tint)
    {
        if (effect.Particles.IsEmpty)
        {
            return;
        }

        batch.Use(textures.Of(effect.Picture));
        var (right, up) = viewer is null ? (Vector3.UnitX, Vector3.UnitY) : (viewer.Right, viewer.Up);
        // Measured along X alone, so sizes are right only for a placement that scales evenly.
        var scale = Vector3.TransformNormal(Vector3.UnitX, placement).Length();
        foreach (var particle in effect.Particles)
        {
            var (center, size) = (Vector3.Transform(particle.Position, placement), effect.SizeOf(particle) * scale);
            var (across, down) = (right * size, -up * size);
            if (effect.Stretch > 0)
            {
                // The quad now lies along the velocity: speed 3 with a stretch of 0.5 makes it 1.5
                // long at scale 1. Its width stays the particle's size, turned square to the line
                // of sight.
                down = Vector3.TransformNormal(particle.Velocity, placement) * -effect.Stretch;
                across = Vector3.Cross(down, viewer is null ? Vector3.UnitZ : center - viewer.Position).Normalized() * size;
            }

            var color = Batch.Pack(effect.ColorOf(particle) * tint, effect.Blend);
            batch.Sprite(center - (across + down) / 2, across, down, color, Vector2.Zero, Vector2.One);
        }
    }
}
