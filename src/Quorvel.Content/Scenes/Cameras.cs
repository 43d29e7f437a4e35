namespace Quorvel.Content;

public static class Cameras
{
    public static SceneObject Chase()
    {
        var rig = new SceneObject("Chase camera") { LocalPosition = new Vector3(0, 2, -9) };
        rig.Add(new CameraMover());
        var eye = rig.AddChild("Player camera");
        eye.Add(new Camera());
        eye.Add(new QuorvelCamera());
        return rig;
    }

    public static SceneObject ShowOff()
    {
        var eye = new SceneObject("Show-off camera") { LocalRotation = Rotations.Euler(11, -15, 0) };
        eye.Add(new Camera { FieldOfView = 40, Priority = 1 });
        eye.Add(new CameraAutoRotateTowardsTarget { distance = 11, height = 0.9f, rotationSpeed = 9 });
        eye.Add(new ShowOffFraming());
        return eye;
    }
}
