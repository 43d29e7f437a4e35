namespace Quorvel.Engine;

/// <summary>Lines and labels for an author's eyes, given in a space of their own and kept in world space.</summary>
public sealed class Sketch(Matrix4x4 toWorld)
{
    private const int ArcSteps = 24;

    public List<(Vector3 From, Vector3 To, Rgba Color)> Lines { get; } = [];

    /// <summary>Each is centred on its place and keeps its height on the screen at any distance.</summary>
    public List<(Vector3 At, string Text, float Pixels, Rgba Color)> Labels { get; } = [];

    public void Line(Vector3 from, Vector3 to, Rgba color) =>
        Lines.Add((Vector3.Transform(from, toWorld), Vector3.Transform(to, toWorld), color));

    public void Label(Vector3 at, string text, float pixels, Rgba color) =>
        Labels.Add((Vector3.Transform(at, toWorld), text, pixels, color));

    public void WireSphere(Vector3 center, float radius, Rgba color)
    {
        var (right, up, forward) = (Vector3.UnitX * radius, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        Arc(center, forward, right, 360, color);
        Arc(center, forward, up, 360, color);
        Arc(center, right, up, 360, color);
    }

    /// <summary>Upright, standing on <paramref name="foot"/>.</summary>
    public void WireCylinder(Vector3 foot, float height, float radius, Rgba color)
    {
        var (right, up, forward) = (Vector3.UnitX * radius, Vector3.UnitY * height, Vector3.UnitZ * radius);
        Arc(foot, forward, right, 360, color);
        Arc(foot + up, forward, right, 360, color);
        foreach (var side in new[] { right, -right, forward, -forward })
        {
            Line(foot + side, foot + side + up, color);
        }
    }

    /// <summary>A level arc ahead of <paramref name="center"/>, whose ends meet in a point further ahead.</summary>
    public void ArrowheadArc(Vector3 center, float offset, float degrees, Rgba color)
    {
        var (sin, cos) = MathF.SinCos(degrees / 2 * Maths.RadiansPerDegree);
        var tip = center + offset * (cos + 1.5f * sin) * Vector3.UnitZ;
        Arc(center, offset * Vector3.UnitZ, offset * Vector3.UnitX, degrees, color);
        Line(center + offset * new Vector3(sin, 0, cos), tip, color);
        Line(center + offset * new Vector3(-sin, 0, cos), tip, color);
    }

    private void Arc(Vector3 center, Vector3 toMiddle, Vector3 toSide, float degrees, Rgba color)
    {
        Vector3 Point(int step)
        {
            var (sin, cos) = MathF.SinCos((step / (float)ArcSteps - 0.5f) * degrees * Maths.RadiansPerDegree);
            return center + toMiddle * cos + toSide * sin;
        }

        for (var step = 0; step < ArcSteps; step++)
        {
            Line(Point(step), Point(step + 1), color);
        }
    }
}
