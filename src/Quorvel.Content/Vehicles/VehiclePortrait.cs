/*
 * Renders a vehicle in software, without the scene. Of defers the work to a callback, which merges
 * the model's meshes into one and hands it to a new instance. Draw projects and lights each
 * vertex, scales the points to the canvas, then fills the triangles into a colour buffer and a
 * depth buffer at twice the picture's resolution. Pixels are averaged from those buffers. Nothing
 * clears them, so each instance serves one drawing.
 */
namespace Quorvel.Content;

/// <summary>A studio picture of a vehicle from the front quarter, drawn from its own meshes on a clear ground.</summary>
internal sealed class VehiclePortrait
{
    private const int Width = 320;
    private const int Height = 160;

    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fineness = 2;

    /// <summary>The part of the picture that the vehicle may fill.</summary>
    private const float Fill = 0.95f;

    private const int Columns = Width * Fineness;
    private const int Rows = Height * Fineness;

    private static readonly Vector3 Eye = new(10.5f, 3.7f, 8.5f);
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.55f, 0.8f, 0.2f));
    /// <summary>
    /// Looks at a point one metre above the origin. It must stay below Eye, because static fields
    /// are initialised in textual order.
    /// </summary>
    private static readonly Quaternion ToView = Quaternion.Inverse(Rotations.Looking(Vector3.UnitY - Eye));

    private readonly uint[] _colors = new uint[Columns * Rows];
    private readonly float[] _nearness = new float[Columns * Rows];

    public static Picture Of(Lazy<VehicleModel> model, Rgba paint) =>
        new DeferredPicture(new Vector2(Width, Height), () => new VehiclePortrait().Draw(Assemble(model.Value, paint)));

    private static Mesh Assemble(VehicleModel model, Rgba paint)
    {
        var whole = new MeshBuilder();
        foreach (var (layer, mesh) in model.Body)
        {
            whole.Append(mesh, layer switch
            {
                BodyLayer.Paint => paint,
                BodyLayer.BrakeLamps => VehicleLights.TailLamp,
                BodyLayer.LeftBeacon => VehicleLights.LeftBeacon.Shade(1.8f),
                BodyLayer.RightBeacon => VehicleLights.RightBeacon.Shade(1.8f),
                _ => null,
            });
        }

        whole.Mirrored(side => side.Append(model.Wheel, model.FrontWheel).Append(model.Wheel, model.RearWheel));
        return whole.ToMesh();
    }

    /// <summary>X and Y across and down the picture, and Z the greater the nearer the point is.</summary>
    private static Vector3 Project(Vertex vertex)
    {
        // Dividing by depth gives the perspective. Z becomes 1 / depth, which unlike depth itself
        // varies linearly across the picture, so Triangle may interpolate it directly.
        var seen = Vector3.Transform(vertex.Position - Eye, ToView);
        return new Vector3(seen.X, -seen.Y, 1) / seen.Z;
    }

    private static Vector3 Lit(Vertex vertex)
    {
        // Runs from 0.58 facing away from the light to 1.08 facing it; full Glow replaces it with
        // 1.
        var light = 0.58f + 0.5f * MathF.Max(Vector3.Dot(vertex.Normal, ToLight), 0);

        // Lifted off black, or the tyres would be lost on a dark panel.
        return Rgba.Unpack(vertex.Color).Rgb * Maths.Lerp(light, 1, vertex.Glow) * 0.97f + new Vector3(0.03f);
    }

    private static void Frame(Vector3[] points)
    {
        var bounds = Bounds.Around(points);
        // One scale for both axes keeps the proportions. On 640 samples at most 608 are filled,
        // leaving 16 free at each side; Triangle relies on this margin, as it indexes the buffers
        // without a bounds check.
        var scale = Fill * MathF.Min(Columns / bounds.Size.X, Rows / bounds.Size.Y);
        foreach (ref var point in points.AsSpan())
        {
            point = ((point - bounds.Center) * scale + new Vector3(Columns, Rows, 0) / 2) with { Z = point.Z };
        }
    }

    private PixelPicture Draw(Mesh mesh)
    {
        var (points, colors) = (Array.ConvertAll(mesh.Vertices, Project), Array.ConvertAll(mesh.Vertices, Lit));
        Frame(points);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            Triangle([points[a], points[b], points[c]], [colors[a], colors[b], colors[c]]);
        }

        return new PixelPicture(Width, Height, at => Average((int)(at.X * Width), (int)(at.Y * Height)));
    }

    private void Triangle(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> colors)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // Twice the signed area, positive for corners that run clockwise on the picture, where Y
        // points down. Others face away or are edge-on, and a zero would break the divisions
        // below.
        if (area <= 0)
        {
            return;
        }

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)MathF.Ceiling(low.Y); y <= high.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(low.X); x <= high.X; x++)
            {
                // The weights of b and c; a has the rest. With a (0, 0), b (4, 0) and c (0, 4),
                // the point (1, 2) gets 0.25 and 0.5, leaving 0.25 for a.
                var toB = ((x - a.X) * (c.Y - a.Y) - (y - a.Y) * (c.X - a.X)) / area;
                var toC = ((b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X)) / area;
                var nearness = a.Z + (b.Z - a.Z) * toB + (c.Z - a.Z) * toC;
                // Empty samples hold 0, so whatever lies in front of the eye beats them. On a tie
                // the earlier triangle stays.
                if (toB >= 0 && toC >= 0 && toB + toC <= 1 && nearness > _nearness[y * Columns + x])
                {
                    var color = colors[0] * (1 - toB - toC) + colors[1] * toB + colors[2] * toC;
                    (_colors[y * Columns + x], _nearness[y * Columns + x]) = (new Rgba(color.X, color.Y, color.Z).Packed, nearness);
                }
            }
        }
    }

    private Rgba Average(int x, int y)
    {
        var (sum, covered) = (Vector3.Zero, 0f);
        for (var i = 0; i < Fineness * Fineness; i++)
        {
            var sample = Rgba.Unpack(_colors[(y * Fineness + i / Fineness) * Columns + x * Fineness + i % Fineness]);
            (sum, covered) = (sum + sample.Rgb, covered + sample.A);
        }

        // Dividing by the coverage, not by four, keeps the outline from darkening: with three of
        // four samples opaque, the colour is the mean of those three and alpha is 0.75.
        return covered > 0 ? new Rgba(sum.X / covered, sum.Y / covered, sum.Z / covered, covered / (Fineness * Fineness)) : Rgba.Clear;
    }
}
