namespace Quorvel.Engine;

/// <summary>A named animation.</summary>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Sets whatever the clip moves for a moment of it, from 0 (start) to 1 (end).</param>
public sealed record Clip(string Name, float Length, Action<float> Pose, bool Loops = false);
