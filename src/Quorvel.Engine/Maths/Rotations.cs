namespace Quorvel.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch tips the nose down; roll applies first, yaw last.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.RadiansPerDegree, pitch * Maths.RadiansPerDegree, roll * Maths.RadiansPerDegree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Pitch, yaw and roll, each from 0 up to but not including 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn; call it yaw.
        var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>The rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Looking(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Normalized();
        if (forward == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Normalized();
        if (right == Vector3.Zero)
        {
            right = Vector3.Cross(new Vector3(forward.Y, forward.Z, forward.X), forward).Normalized();
        }

        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>0 to 180; 0 when either vector has no direction.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        a.Length() * b.Length() < 1e-15f ? 0 : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) / Maths.RadiansPerDegree;

    /// <summary>The turn about the world's up axis from one direction to the other, -180 to 180.</summary>
    public static float YawBetween(Vector3 from, Vector3 to) =>
        MathF.CopySign(AngleBetween(from.Flat(), to.Flat()), Vector3.Cross(from, to).Y);

    private static float Wrap(float radians) => (radians / Maths.RadiansPerDegree + 360) % 360;
}
