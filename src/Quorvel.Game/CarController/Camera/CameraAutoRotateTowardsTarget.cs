namespace Quorvel.Game;

/// <summary>The show-off camera: circles its target.</summary>
public sealed class CameraAutoRotateTowardsTarget : Component
{
    public SceneObject? target;
    public float distance = 5;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20;

    public float height = 2;

    /// <summary>The present yaw and pitch, in degrees.</summary>
    public float x, y;

    protected override void Started()
    {
        var angles = Object.Rotation.ToEuler();
        (x, y) = (angles.Y, angles.X);
    }

    protected override void LateFrame()
    {
        if (target.IsAlive())
        {
            x += rotationSpeed * Time.Delta;
            var rotation = Rotations.Euler(y, x, 0);
            Object.SetPose(target.Position + Vector3.Transform(new Vector3(0, height, -distance), rotation), rotation);
        }
    }
}
