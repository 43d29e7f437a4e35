namespace Quorvel.Author;

/// <summary>Turns debug sketches into things that a camera can see.</summary>
internal static class SketchView
{
    private const float LinePixels = 2.5f;

    /// <param name="camera">With a target: lines and labels are sized for its pixels.</param>
    public static SceneObject Build(List<Sketch> sketches, Camera camera)
    {
        var (view, lines) = (new SceneObject("Sketches"), new MeshBuilder());
        foreach (var (from, to, color) in sketches.SelectMany(sketch => sketch.Lines))
        {
            lines.Tube(color, from, to, LinePixels / 2 * PixelSize(camera, from), LinePixels / 2 * PixelSize(camera, to), sides: 4);
        }

        foreach (var (at, text, pixels, color) in sketches.SelectMany(sketch => sketch.Labels))
        {
            var label = Ui.Text("Text", pixels, color).Set(widget => (widget.Text, widget.HasShadow) = (text, true));
            var canvas = Ui.Canvas("Label", order: 0).With(label.Size(pixels * text.Length, 2 * pixels));
            (canvas.WorldScale, canvas.Object.LocalPosition) = (PixelSize(camera, at), at);
            view.AddChild(canvas.Object);
        }

        view.Add(new MeshView(lines.ToMesh(), new Material { IsUnlit = true }));
        return view;
    }

    /// <summary>The metres that one pixel covers at a point.</summary>
    private static float PixelSize(Camera camera, Vector3 point) =>
        camera.Object.PointToLocal(point).Z * 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) / camera.Target!.Height;
}
