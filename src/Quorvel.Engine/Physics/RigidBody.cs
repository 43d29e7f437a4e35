using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>
/// Hands its object to the physics, with the <see cref="BoxCollider"/> on that object as its shape. In a physics step the
/// object stands at the body's true pose; in a frame it is drawn between the last two. Setting the object's pose moves the body.
/// </summary>
public sealed partial class RigidBody : Component
{
    // A plain box's inertia lets stiff springs rock the body by more than one step can follow.
    private const float InertiaFactor = 2;

    /// <summary>Kilograms; read when the body is enabled.</summary>
    public float Mass = 1;

    public bool UsesGravity = true;

    /// <summary>No force or contact sets it spinning about its own up axis, or tips it over.</summary>
    public bool KeepsUpright;

    /// <summary>The part of its speed, and of its spin, that it loses each second.</summary>
    public float LinearDamping, AngularDamping = 0.05f;

    private Jitter2.Dynamics.RigidBody _solid = null!;
    private BoxCollider? _box;
    private Vector3 _centerOfMass;
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>A sleeping body stays where it is and ignores forces, until it is given a velocity or turned.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>In the object's local space.</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass;
        set
        {
            var position = IsActive ? Position : default;
            _centerOfMass = value;
            if (IsActive)
            {
                Position = position;
                Reshape();
            }
        }
    }

    /// <summary>The object's true position, which in a frame is a little ahead of where it is drawn.</summary>
    public Vector3 Position
    {
        get => (Vector3)_solid.Position - Vector3.Transform(_centerOfMass, Rotation);
        private set => _solid.Position = value + Vector3.Transform(_centerOfMass, Rotation);
    }

    public Quaternion Rotation => _solid.Orientation;

    public Vector3 Velocity
    {
        get => IsActive ? _solid.Velocity : Vector3.Zero;
        set => _solid.Velocity = WakingIfAny(value);
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => IsActive ? _solid.AngularVelocity : Vector3.Zero;
        set => _solid.AngularVelocity = WakingIfAny(value);
    }

    internal TouchLog Touches { get; } = new();

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - (Vector3)_solid.Position);

    /// <summary>Newtons, for the length of the next step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        _force += force;
        _torque += Vector3.Cross(point - (Vector3)_solid.Position, force);
    }

    public void AddLocalForce(Vector3 force) => AddForce(Object.DirectionToWorld(force));

    /// <summary>Turns the body about its centre of mass. Its velocity stays as it is.</summary>
    public void TurnTo(Quaternion rotation)
    {
        // A turn between two steps shows at once; one within a step is spread over the frames that draw it.
        if (!Runtime.Physics.IsStepping)
        {
            _previous.Rotation = rotation * Quaternion.Conjugate(Rotation) * _previous.Rotation;
        }

        _solid.Orientation = Quaternion.Normalize(rotation);
        IsAsleep = false;
    }

    public void Sleep()
    {
        IsAsleep = true;
        if (IsActive)
        {
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    protected override void Enabled()
    {
        _box = Object.Get<BoxCollider>();
        _solid = Runtime.Physics.World.CreateRigidBody();
        (_solid.Tag, _solid.Friction, _solid.Damping, _solid.AffectedByGravity) = (_box, 0, (0, 0), false);
        _solid.Orientation = Object.Rotation;
        Position = Object.Position;
        _previous = _shown = (Object.Position, Object.Rotation);
        Reshape();
    }

    protected override void Disabled() => _solid.World.Remove(_solid);

    private Vector3 WakingIfAny(Vector3 motion)
    {
        IsAsleep &= motion == Vector3.Zero;
        return motion;
    }

    private void Reshape()
    {
        _solid.ClearShapes(MassInertiaUpdateMode.Preserve);
        if (_box is not null)
        {
            _solid.AddShape(new TransformedShape(new BoxShape(_box.Size), _box.Center - _centerOfMass), MassInertiaUpdateMode.Preserve);
        }

        var squares = _box is null ? Vector3.One : _box.Size * _box.Size;
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (Mass * InertiaFactor / 12);
        var inverse = new JSymmetricMatrix { M11 = 1 / inertia.X, M22 = KeepsUpright ? 0 : 1 / inertia.Y, M33 = 1 / inertia.Z };
        _solid.SetMassInertia(inverse, 1 / Mass, setAsInverse: true);
    }
}
