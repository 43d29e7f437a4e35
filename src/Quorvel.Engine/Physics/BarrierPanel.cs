using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>
/// One straight piece of a barrier. Casts see it as any other shape, but the solver does not: it would catch a sliding
/// body on the seams between the pieces.
/// </summary>
internal sealed class BarrierPanel(BarrierCollider barrier, Vector3 from, Vector3 to) : RigidBodyShape
{
    // Metres by which neighbours overlap, so that rounding opens no gap.
    private const float Seam = 0.02f;

    private readonly Vector3 _along = (to - from).Flat().Normalized();
    private readonly float _length = (to - from).Flat().Length();

    public BarrierCollider Barrier => barrier;

    /// <summary>Whether the panel lies between the two points, and if so the way back for the second.</summary>
    public bool Separates(Vector3 inside, Vector3 point, out Vector3 normal, out float depth)
    {
        normal = Vector3.Cross(Vector3.UnitY, _along);
        var clearance = Vector3.Dot(inside - from, normal);
        normal *= clearance < 0 ? -1 : 1;
        depth = Vector3.Dot(from - point, normal);
        if (depth <= 0)
        {
            return false;
        }

        var crossing = Vector3.Dot(Vector3.Lerp(point, inside, depth / (depth + MathF.Abs(clearance))) - from, _along);
        return crossing >= -Seam && crossing <= _length + Seam;
    }

    /// <summary>Whether the point lies on the inside, within the reach of the panel, and which way the inside is.</summary>
    public bool IsNear(Vector3 inside, Vector3 point, float reach, out Vector3 normal)
    {
        normal = Vector3.Cross(Vector3.UnitY, _along);
        normal *= Vector3.Dot(inside - from, normal) < 0 ? -1 : 1;
        var clearance = Vector3.Dot(point - from, normal);
        var along = Vector3.Dot(point - from, _along);
        return clearance >= 0 && clearance <= reach && along >= -Seam && along <= _length + Seam;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = (Vector3.Dot(direction, to - from) > 0 ? to : from) + Vector3.UnitY * MathF.CopySign(barrier.Height, direction.Y);

    public override void GetCenter(out JVector point) => point = (from + to) / 2;
}
