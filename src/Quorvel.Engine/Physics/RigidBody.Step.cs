using Jitter2.LinearMath;

namespace Quorvel.Engine;

// The body's share of a physics step, in the order in which the world calls it.
public sealed partial class RigidBody
{
    private const float Step = FrameTime.PhysicsStep;

    // The cosine of the tilt beyond which an upright body tips no further, about 20 degrees.
    private const float LeastUprightness = 0.94f;

    // Degrees by which a barrier may turn the body in one step.
    private const float MostDeflection = 2;

    // Metres. A body that scrapes along a barrier wobbles off it by less, and to the eye it is still against it.
    private const float BarrierReach = 0.5f;

    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _shown;

    internal List<Wheel> Wheels { get; } = [];

    internal void BeginStep()
    {
        FollowObject();
        _previous = (Position, Rotation);
        Show(_previous);
    }

    internal void ApplyForces()
    {
        FollowObject();
        if (!IsAsleep)
        {
            Show((Position, Rotation));
            if (UsesGravity)
            {
                AddForce(PhysicsWorld.Gravity * Mass);
            }

            foreach (var wheel in Wheels)
            {
                wheel.Carry(this);
            }

            Velocity = (Velocity + _force * (Step / Mass)) * (1 - Maths.Clamp01(LinearDamping * Step));
            var spin = AngularVelocity + (Vector3)JVector.Transform(_torque * Step, _solid.Data.InverseInertiaWorld);
            AngularVelocity = (KeepsUpright ? Uprighted(spin) : spin) * (1 - Maths.Clamp01(AngularDamping * Step));
        }

        (_force, _torque) = (Vector3.Zero, Vector3.Zero);
    }

    internal void EndStep()
    {
        if (_box is not null)
        {
            StayBehindBarriers(_box);
        }

        Show((Position, Rotation));
    }

    internal void ReportTouches()
    {
        if (_box is null)
        {
            return;
        }

        var swept = new SweptBox(_box, Position - _previous.Position);
        foreach (var volume in Runtime.Active<BoxCollider>())
        {
            if (volume.IsTrigger && swept.Overlaps(new SweptBox(volume)))
            {
                Touches.Note(volume);
            }
        }

        Touches.Report(_box);
    }

    internal void PlaceForDrawing()
    {
        FollowObject();
        var blend = Time.PhysicsBlend;
        Show((Vector3.Lerp(_previous.Position, Position, blend), Quaternion.Slerp(_previous.Rotation, Rotation, blend)));
    }

    private void Show((Vector3 Position, Quaternion Rotation) pose)
    {
        Object.SetPose(pose.Position, pose.Rotation);
        _shown = (Object.Position, Object.Rotation);
    }

    // A pose other than the one last shown was set by the game.
    private void FollowObject()
    {
        if (Object.Rotation != _shown.Rotation)
        {
            var position = Position;
            _solid.Orientation = _previous.Rotation = _shown.Rotation = Object.Rotation;
            Position = position;
        }

        if (Object.Position != _shown.Position)
        {
            Position = _previous.Position = _shown.Position = Object.Position;
        }
    }

    private Vector3 Uprighted(Vector3 spin)
    {
        var up = Object.Up;
        spin -= up * Vector3.Dot(spin, up);
        var tipping = Vector3.Cross(Vector3.UnitY, up).Normalized();
        return up.Y < LeastUprightness ? spin - tipping * MathF.Max(Vector3.Dot(spin, tipping), 0) : spin;
    }

    // The box's middle was on the right side before the step, so a corner with a panel between it and there went through.
    private void StayBehindBarriers(BoxCollider box)
    {
        var inside = _previous.Position + Vector3.Transform(box.Center, _previous.Rotation);
        var reach = box.Size.Length() / 2 + Vector3.Distance(Position, _previous.Position) + BarrierReach;
        var nearby = Runtime.Physics.ShapesNear(inside, reach);

        // Twice, because where two walls meet one may push the box into the other.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var shape in nearby)
            {
                if (shape is BarrierPanel panel)
                {
                    StayBehind(panel, box, inside);
                }
            }
        }
    }

    private void StayBehind(BarrierPanel panel, BoxCollider box, Vector3 inside)
    {
        for (var i = 0; i < 4; i++)
        {
            var corner = Position + Vector3.Transform(box.Corner(i), Rotation);
            if (panel.Separates(inside, corner, out var normal, out var depth))
            {
                Position += normal * depth;
                Rebound(panel.Barrier, normal);
                Touches.Note(panel.Barrier, new ContactPoint(corner + normal * depth, normal));
            }
            else if (panel.IsNear(inside, corner, BarrierReach, out normal))
            {
                Touches.Keep(panel.Barrier, normal);
            }
        }
    }

    private void Rebound(BarrierCollider barrier, Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        if (impact > 0)
        {
            var slide = Velocity + normal * impact;
            Velocity = slide.Normalized() * MathF.Max(slide.Length() - impact * barrier.Friction, 0) + normal * (impact * barrier.Bounce);
            Deflect(normal, MathF.Min(impact * barrier.Deflection, MostDeflection));
        }
    }

    // Turns the body toward lying along the wall, by too little in one step ever to start a spin.
    private void Deflect(Vector3 normal, float degrees)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation);
        var toAlong = Rotations.YawBetween(forward, forward - normal * Vector3.Dot(forward, normal));
        TurnTo(Rotations.Yaw(Math.Clamp(toAlong, -degrees, degrees)) * Rotation);
    }
}
