namespace Quorvel.Engine;

/// <summary>Curves over a clip's progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Up to 1 at the middle and back to 0.</summary>
    public static float Pulse(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>Swings either side of 0 and dies away.</summary>
    public static float Wobble(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t);
}
