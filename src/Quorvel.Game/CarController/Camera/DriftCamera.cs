/*
 * Each update casts a line from the look target to the camera, chooses the obstacle's hit point or
 * positionTarget as the place to go, eases toward it and then turns to the look target. The
 * physics, frame and late-frame steps share UpdateCamera, and the flags in AdvancedOptions decide
 * which of them move the camera.
 */
namespace Quorvel.Game;

/// <summary>A follow camera that pulls in when something comes between it and what it looks at.</summary>
public sealed class DriftCamera : SketchedComponent
{
    // Layer 2 is the vehicle's own.
    private static readonly LayerMask Obstacles = new(~LayerMask.Of(2).Bits);
    private static readonly Rgba SightLine = new(1, 0, 0);

    public float smoothing = 6;
    public required SceneObject lookAtTarget;
    public required SceneObject positionTarget;
    public AdvancedOptions advancedOptions = new();

    /// <summary>Metres above the look target.</summary>
    public float CameraLookAtOffset;

    public float MinDistance;

    public float MaxDistance { get; private set; }

    /// <summary>From the look target to the last obstacle.</summary>
    public float TraceDistance { get; private set; }

    public bool bIsCollide { get; private set; }
    public Vector3 CollidedLocation { get; private set; }

    /// <summary>
    /// Measured once, so moving either target later does not change the limit against which hits
    /// are judged.
    /// </summary>
    protected override void Created() => MaxDistance = Vector3.Distance(lookAtTarget.Position, positionTarget.Position);

    protected override void PhysicsStep() => UpdateCamera(advancedOptions.updateCameraEachPhysicsStep, FrameTime.PhysicsStep);

    protected override void Frame() => UpdateCamera(advancedOptions.updateCameraEachFrame, Time.Delta);

    protected override void LateFrame() => UpdateCamera(advancedOptions.updateCameraEachLateFrame, Time.Delta);

    protected override void Draw(Sketch sketch) => sketch.Line(Vector3.Zero, Object.PointToLocal(lookAtTarget.Position), SightLine);

    private void UpdateCamera(bool isWanted, float seconds)
    {
        if (!isWanted)
        {
            return;
        }

        // The line ends at the camera's present position, not at positionTarget. Without a hit,
        // TraceDistance and CollidedLocation keep their last values, so read them together with
        // bIsCollide.
        bIsCollide = Runtime.Physics.CastLine(lookAtTarget.Position, Object.Position, Obstacles, out var hit);
        if (bIsCollide)
        {
            (TraceDistance, CollidedLocation) = (hit.Distance, hit.Point);
        }

        var destination = bIsCollide && TraceDistance <= MaxDistance ? CollidedLocation : positionTarget.Position;
        // The clamp keeps a long step from overshooting: at a smoothing of 6, 0.02 s covers 12% of
        // the gap, and 1/6 s or more covers all of it.
        Object.Position = Vector3.Lerp(Object.Position, destination, Maths.Clamp01(seconds * smoothing));
        Object.LookAt(lookAtTarget.Position + Vector3.UnitY * CameraLookAtOffset);
    }

    public sealed class AdvancedOptions
    {
        public bool updateCameraEachFrame;
        public bool updateCameraEachPhysicsStep = true;
        public bool updateCameraEachLateFrame;
    }
}
