/*
 * Checks what the chase camera and the drift camera show: framing, distance, field of view, shakes
 * and walls in the way. The framing tests project points of the vehicle's hull through the
 * camera's view projection, as drawing would, instead of comparing camera positions. The drift
 * camera is tried alone in an empty world, the others in a loaded game.
 */
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(Patrol)]
    [InlineData(Ambulance)]
    [InlineData(FireEngine)]
    [InlineData(Interceptor)]
    public void The_whole_vehicle_and_the_road_ahead_stay_in_view_from_the_countdown_to_top_speed_and_back_to_rest(int vehicle)
    {
        using var game = Load(Straight(), vehicle, BestLevel);
        var (car, eye) = (game.Car, game.Race.Camera);
        game.FramesPerSecond = 30;
        game.Frames(1);

        game.Hold(Key.Up);
        game.During(12, AssertFramed);
        // Twelve seconds of throttle bring the field of view all the way to its fast value, and
        // the sixteen without keys below bring it back.
        Assert.Equal(eye.SpeedyFOV, eye.Camera.FieldOfView);
        Assert.NotEqual(0, game.Find<QuorvelSpeedVisual>().SpeedFVX.Particles.Length);

        game.Hold();
        game.During(16, AssertFramed);
        Assert.Equal(eye.DefaultFOV, eye.Camera.FieldOfView, 0.1f);

        void AssertFramed()
        {
            var hull = car.Object.Require<BoxCollider>();
            var rear = hull.Center.Z - hull.Size.Z / 2;
            // The points are one side of the rear at ground level, the top of the rear on the
            // other side, and a spot on the road 150 metres ahead. They are in the vehicle's own
            // space and so move with it.
            foreach (var point in new Vector3[] { new(1, 0, rear), new(-1, hull.Center.Y + hull.Size.Y / 2, rear), new(8, 0, 150) })
            {
                var seen = Vector4.Transform(car.Object.PointToWorld(point), eye.Camera.ViewProjection(16f / 9));
                // Before the division by W a point is on the screen when X and Y lie between -W
                // and W. A point behind the camera has a negative W and fails as well.
                Assert.True(MathF.Abs(seen.X) < seen.W && MathF.Abs(seen.Y) < seen.W, $"{point} is out of view.");
            }
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    [InlineData(1000, 1100)]
    public void The_vehicle_keeps_its_share_of_the_shorter_side_in_a_window_of_another_shape(int width, int height)
    {
        using var game = Load(Straight());
        game.Seconds(4);
        var wide = PixelsHigh(game, new Vector2(1280, 720)) / 720;

        // Both heights are divided by the shorter side, 720 for the wide window, so the ratio
        // compares shares and not pixels.
        var other = PixelsHigh(game, new Vector2(width, height)) / MathF.Min(width, height);

        Assert.InRange(other / wide, 0.9f, 1.1f);
    }

    [Fact]
    public void The_chase_camera_keeps_its_distance_through_uneven_frames_and_looks_into_a_turn()
    {
        using var game = Race(Straight(width: 300));
        var (car, mover) = (game.Car, game.Race.CameraMover);
        float Gap() => car.Object.Position.Z - mover.Object.Position.Z;
        game.Hold(Key.Up);
        game.Seconds(6);
        var gap = Gap();

        // Only one frame is run at each rate, so every check follows a sudden change in frame
        // length. At 40 m/s a frame of a twentieth of a second covers two metres, and a camera
        // that trailed by a frame would miss the tolerance of a centimetre by far.
        foreach (var framesPerSecond in new[] { 144, 20, 60, 15, 90, 30 })
        {
            game.FramesPerSecond = framesPerSecond;
            game.Frames(1);
            Assert.Equal(gap, Gap(), 0.01f);
        }

        game.Hold(Key.Up, Key.Right);
        game.Seconds(2);
        Assert.Equal(mover.TurnMaxRotation, mover.LookSide, 0.2f);
    }

    [Fact]
    public void Each_hit_adds_a_shake_that_dies_away_and_the_menus_sway_ends_with_the_menu()
    {
        using var game = Race(Straight());
        var eye = game.Race.Camera;
        // Only the shake of the moving car is left once the race runs, so the menu's sway has
        // ended.
        Assert.Equal([eye.CarMovementShakeInstance!], eye.Shaker.Playing);

        eye.ApplyDamageShak(1);
        eye.ApplyDamageShak(2);
        game.Frames(1);
        // The two hits play beside the running shake and do not replace it or each other.
        Assert.Equal(3, eye.Shaker.Playing.Count);
        Assert.True(eye.Object.LocalPosition.Length() > 0.1f);

        game.Seconds(1);
        Assert.Single(eye.Shaker.Playing);
        Assert.True(eye.Object.LocalPosition.Length() < 0.02f);
    }

    [Theory]
    [InlineData(Layers.Default, -4)]
    [InlineData(Layers.Vehicle, -10)]
    public void The_drift_camera_pulls_in_toward_a_wall_but_not_toward_the_vehicle(int layer, float nearest)
    {
        using var world = TestWorld.Empty();
        var place = new Vector3(0, 0, -10);
        // The wall reaches from -5 to -4 on the Z axis, between the target at the origin and the
        // camera's place at -10. Pulled in, the camera stops at the face nearer the target, at -4;
        // on the vehicle's layer the box is ignored.
        world.Scene.Add(new SceneObject("Wall") { Layer = layer }).Add(new BoxCollider { Center = new(0, 0, -4.5f), Size = new(9, 9, 1) });
        var eye = world.Scene.Add("Eye", place);
        eye.Add(new DriftCamera { lookAtTarget = world.Scene.Add("Target"), positionTarget = world.Scene.Add("Place", place) });

        world.Seconds(0.8f);

        Assert.Equal(nearest, eye.Position.Z, 0.1f);
        // The camera also draws its line of sight, a single red line from the eye to the target at
        // the origin.
        var sightLine = Assert.Single(Assert.Single(world.Runtime.Shared<DebugDrawing>().Collect()).Lines);
        Assert.Equal((eye.Position, new Rgba(1, 0, 0)), (sightLine.From, sightLine.Color));
        Assert.InRange(sightLine.To.Length(), 0, 0.001f);
    }

    // From the lowest to the highest corner of its hull, on the screen.
    private static float PixelsHigh(TestGame game, Vector2 window)
    {
        var (car, eye) = (game.Car, game.Race.Camera.Camera);
        var hull = car.Object.Require<BoxCollider>();
        var heights = new List<float>();
        for (var corner = 0; corner < 8; corner++)
        {
            // Each of the three bits of the number picks a side on one axis: 5 is binary 101 and
            // gives (1, -1, 1).
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var seen = Vector4.Transform(car.Object.PointToWorld(hull.Center + sign * hull.Size / 2), eye.ViewProjection(window.X / window.Y));
            // After the division by W the screen reaches from -1 to 1, so one unit is half the
            // window's height.
            heights.Add(seen.Y / seen.W * window.Y / 2);
        }

        return heights.Max() - heights.Min();
    }
}
