using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>All the space that a box passed through while it moved by <paramref name="way"/> to where it is now.</summary>
internal readonly struct SweptBox(BoxCollider box, Vector3 way = default) : ISupportMappable
{
    private readonly Vector3 _center = box.Object.PointToWorld(box.Center);
    private readonly Quaternion _rotation = box.Object.Rotation;
    private readonly Vector3 _half = box.Size / 2;

    /// <summary>No part of it is farther than this from the box's centre.</summary>
    private float Reach => _half.Length() + way.Length();

    public bool Overlaps(in SweptBox other) => Vector3.Distance(_center, other._center) <= Reach + other.Reach
        && NarrowPhase.Overlap(this, other, JQuaternion.Identity, other._center - _center);

    // Both answers are relative to the box's centre.
    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(_half, Vector3.Transform(direction, Quaternion.Conjugate(_rotation)));
        result = Vector3.Transform(corner, _rotation) - (Vector3.Dot(direction, way) < 0 ? way : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
