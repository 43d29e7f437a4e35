namespace Quorvel.Engine;

/// <summary>Sets its object's local pose to the sum of the shakes that play. Move the camera by the object's parent.</summary>
public sealed class CameraShaker : Component
{
    private readonly List<Shake> _shakes = [];

    public IReadOnlyList<Shake> Playing => _shakes;

    public Shake Play(ShakePreset preset)
    {
        _shakes.Add(new Shake(preset));
        return _shakes[^1];
    }

    protected override void LateFrame()
    {
        var (sway, wobble) = (Vector3.Zero, Vector3.Zero);
        foreach (var shake in _shakes)
        {
            var share = shake.Advance(Time.Delta);
            (sway, wobble) = (sway + share.Sway, wobble + share.Wobble);
        }

        _shakes.RemoveAll(static shake => shake.HasEnded);
        (Object.LocalPosition, Object.LocalRotation) = (sway, Rotations.Euler(wobble));
    }
}
