/*
 * Keeps an object's local position, rotation and scale, and derives its world pose on demand.
 * Changing a local value marks the object and its subtree stale; the next read of ToWorld rebuilds
 * the cached matrix, reading the parent's first. The world setters convert into the parent's space
 * and store only local values.
 */
namespace Quorvel.Engine;

// Where the object is. +X is right, +Y up and +Z forward.
public sealed partial class SceneObject
{
    private Matrix4x4 _toWorld;
    private bool _hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Under a parent whose matrix has no inverse, such as one with a zero scale, PointToLocal
        // gives zero and so LocalPosition becomes zero.
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);
    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (_hasMoved)
            {
                _hasMoved = false;
                _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scale and rotation so that neither alters it; the parent's matrix
                // comes last. A child at (1, 0, 0) under an unrotated parent at (5, 0, 0) with
                // scale 2 lands at (7, 0, 0).
                _toWorld.Translation = LocalPosition;
                _toWorld *= Parent?.ToWorld ?? Matrix4x4.Identity;
            }

            return _toWorld;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Looking(point - Position, up);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>
    /// Uses rotation alone, so scale does not change a direction's length.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    // A stale object's children are always stale too, so the walk can stop there.
    private void MarkMoved()
    {
        // Reading ToWorld refreshes the ancestors too, so a fresh object has no stale parent.
        // Components hear of the first move after a read, not of each one.
        if (!_hasMoved)
        {
            _hasMoved = true;
            _components.ForEach(static component => component.NoteMoved());
            foreach (var child in _children)
            {
                child.MarkMoved();
            }
        }
    }
}
