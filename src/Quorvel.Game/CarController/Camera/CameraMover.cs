namespace Quorvel.Game;

public sealed class CameraMover : Component
{
    public void Init(QuorvelCarArcade car, SceneObject targetToFollow) =>
        Object.SetPose(targetToFollow.PointToWorld(new Vector3(0, 3, -9)), targetToFollow.Rotation);
}
