namespace Quorvel.Engine;

public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the bounds, 0 to 1; 0 when they coincide.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveToward(float current, float target, float maxChange) =>
        current + Math.Clamp(target - current, -maxChange, maxChange);

    /// <summary>
    /// Follows a target on a critically damped spring, about <paramref name="lag"/> seconds behind. It is exact for a
    /// target that went evenly from one place to the other meanwhile, so uneven frames do not make it stutter.
    /// </summary>
    public static Vector3 Trail(Vector3 current, ref Vector3 velocity, Vector3 targetWas, Vector3 target, float lag, float seconds)
    {
        if (seconds <= 0)
        {
            return current;
        }

        var (rate, pace) = (2 / lag, (target - targetWas) / seconds);
        var offset = current - (targetWas - pace * lag);
        var (drift, decay) = (velocity - pace + offset * rate, MathF.Exp(-rate * seconds));
        velocity = pace + (velocity - pace - drift * (rate * seconds)) * decay;
        return target - pace * lag + (offset + drift * seconds) * decay;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector laid on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
