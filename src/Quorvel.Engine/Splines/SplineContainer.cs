namespace Quorvel.Engine;

/// <summary>Places splines in a scene. Their knots are in this object's local space.</summary>
public sealed class SplineContainer(params Spline[] splines) : Component
{
    public IReadOnlyList<Spline> Splines { get; } = splines;

    public Spline Main => Splines[0];

    public Vector3 WorldPositionAt(float time) => Object.PointToWorld(Main.PositionAt(time));

    public Vector3 WorldTangentAt(float time) => Object.DirectionToWorld(Main.TangentAt(time));
}
