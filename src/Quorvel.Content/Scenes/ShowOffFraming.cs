namespace Quorvel.Content;

/// <summary>Slides and zooms the show-off camera's picture, so that the vehicle stands in the shown screen's spot for it.</summary>
internal sealed class ShowOffFraming(Camera camera, CameraAutoRotateTowardsTarget orbit) : Component
{
    /// <summary>Metres added to the vehicle's length, for its width as it turns and for some air around it.</summary>
    private const float ExtraLength = 2;

    /// <summary>How much wider than high a vehicle looks at its tallest.</summary>
    private const float VehicleAspect = 1.6f;

    private const float EaseRate = 9;

    private bool _hasFramed;

    protected override void Disabled() => _hasFramed = false;

    protected override void LateFrame()
    {
        if (Runtime.Active<VehicleSpot>() is not [.., { Rect: { Size.X: > 0 } spot }] || !orbit.target.IsAlive())
        {
            return;
        }

        var canvas = Canvas.Size;
        var length = orbit.target.Require<QuorvelCarArcade>().QuorvelMesh.Mesh.Bounds.Size.Z;
        var metresPerUnit = (length + ExtraLength) / MathF.Min(spot.Size.X, spot.Size.Y * VehicleAspect);
        var fieldOfView = 2 * MathF.Atan(canvas.Y / 2 * metresPerUnit / orbit.distance) / Maths.RadiansPerDegree;

        var step = _hasFramed ? 1 - MathF.Exp(-EaseRate * Time.RealDelta) : 1;
        camera.FieldOfView = float.Lerp(camera.FieldOfView, fieldOfView, step);
        camera.LensShift = Vector2.Lerp(camera.LensShift, 2 * spot.CenterOnCanvas / canvas - Vector2.One, step);
        _hasFramed = true;
    }
}
