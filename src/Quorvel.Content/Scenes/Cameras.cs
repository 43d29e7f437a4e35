/*
 * Builds the chase camera that follows the vehicle and the show-off camera that circles its
 * target. The chase rig has two levels: the mover sits on the parent, while the camera, the shaker
 * and the speed effects sit on a child, so following and shaking belong to different objects. Both
 * methods return objects that are in no scene until the caller adds them.
 */
namespace Quorvel.Content;

public static class Cameras
{
    private const float PropsCullDistance = 330;

    /// <summary>
    /// Closeness is passed on unchanged, so the spot fades evenly from its middle to its rim.
    /// </summary>
    private static readonly PixelPicture Streak = SoftSpot.Of(16, closeness => closeness);

    /// <summary>High enough to see the road over the fire engine's roof, and near enough for the interceptor to fill the picture.</summary>
    public static SceneObject Chase()
    {
        var rig = new SceneObject("Chase camera") { LocalPosition = new Vector3(0, 2, -9) };
        rig.Add(new CameraMover
        {
            DistanceToTarget = 8.5f,
            FollowSpeed = 0.035f,
            CurrentHeight = 2,
            Height = 4.3f,
            CurrentLookUP = 1.2f,
            LookUp = 2.3f,
            TurnMaxRotation = 3,
            RotateSpeed = 12,
        });

        var eye = rig.AddChild("Player camera");
        eye.Add(new Camera { SpansWidthWhenTall = true });
        eye.Add(new CameraShaker());
        // The braces set an entry in the collection that the component already has and do not
        // replace it, so other entries stay as they are.
        eye.Add(new CameraRenderLayers { LayersDistanace = { [Layers.Props] = PropsCullDistance } });
        // Wind adds its child to the eye while this initializer runs, so the effect exists before
        // the component that is handed it.
        eye.Add(new QuorvelSpeedVisual { SpeedFVX = Wind(eye), MaxWindParticle = 3.2f, MinWindSpeed = 35, MaxWindSpeed = 65 });
        eye.Add(new QuorvelCamera
        {
            DefaultFOV = 54,
            SpeedyFOV = 62,
            MainMenuShakePreset = new(Sway: new(0.05f, 0.04f, 0), Wobble: new(0.2f, 0.2f, 0.1f), Roughness: 0.2f),
            CarMovementShakePreset = new(Sway: new(0.006f, 0.008f, 0), Wobble: new(0.02f, 0.015f, 0.04f), Roughness: 2.5f),

            // A hit's shake is scaled by its damage, which is small: the preset is for a hit that costs far more than any does.
            DamageShakePreset = new(Sway: new(1.5f, 1.1f, 0.5f), Wobble: new(6, 5, 12), Roughness: 9, Duration: 0.55f),
        });
        return rig;
    }

    public static SceneObject ShowOff()
    {
        var eye = new SceneObject("Show-off camera") { LocalRotation = Rotations.Euler(6, -15, 0) };
        var camera = eye.Add(new Camera { FieldOfView = 40, Priority = 1 });
        var orbit = eye.Add(new CameraAutoRotateTowardsTarget { distance = 11, height = 0.9f, rotationSpeed = 9 });
        // The clearance and the framing are both handed the orbit, so the orbit has to be made
        // before them.
        eye.Add(new ShowOffClearance(orbit));
        eye.Add(new ShowOffFraming(camera, orbit));
        return eye;
    }

    /// <summary>
    /// The emitter hangs 16 ahead of the eye and sends its streaks along negative Z, back towards
    /// the camera.
    /// </summary>
    private static ParticleEffect Wind(SceneObject eye) => eye.AddChild("Wind", new Vector3(0, 1, 16)).Add(new ParticleEffect
    {
        Picture = Streak,
        StartColor = Rgba.White.WithAlpha(0.55f),
        FollowsObject = true,
        Direction = -Vector3.UnitZ,
        Area = new(9, 4, 2),
        Lifetimes = new(0.16f, 0.21f),
        Sizes = new(0.035f, 0.06f),
        FadeIn = 0.6f,
        Stretch = 0.05f,
    });
}
