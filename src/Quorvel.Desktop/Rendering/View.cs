namespace Quorvel.Desktop;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct View(Camera camera, float aspect)
{
    public Camera Camera { get; } = camera;
    public Vector3 Eye { get; } = camera.Object.Position;
    public Matrix4x4 ViewProjection { get; } = camera.ViewProjection(aspect);
    public Matrix4x4 EyeProjection { get; } = camera.EyeProjection(aspect);

    /// <summary>Without perspective, only depth counts: the edge of a map is no farther away than its middle.</summary>
    public float DistanceTo(in Bounds bounds) =>
        Camera.FlatHeight is null ? bounds.DistanceTo(Eye) : Vector3.Dot(bounds.Center - Eye, Camera.Object.Forward);

    /// <summary>False only when the box lies wholly beyond a side of the picture, or deeper in it than so many metres.</summary>
    public bool Sees(in Bounds bounds, float depth)
    {
        var m = Matrix4x4.Transpose(ViewProjection);
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.HalfSize, 0));
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
        return Inside(m.W + m.X) && Inside(m.W - m.X) && Inside(m.W + m.Y) && Inside(m.W - m.Y)
            && Inside(Vector4.UnitW * depth - m.W);
    }
}
