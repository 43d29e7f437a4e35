namespace Quorvel.Game;

public sealed class QuorvelCarArcade : ItemBase
{
    public required CarUpgradeData UpgradeData;
    public QuorvelSkinData? SkinData;
    public required MeshView QuorvelMesh;
    public float CarHealth = 100;
    public int DamageCount { get; set; }

    public void SetMoveInput(float newMoveInput, bool checkInput) { }

    public void SetAutoMoveOnSpline(bool bActive, SplineContainer? splineContainerToFollow) { }

    public void ActiveTurbo(float acceleration, float speedLimit) { }

    public void ToggleSpeedLimitByGear(bool bActive, int targetGear) { }

    public void DeactiveTurbo() { }

    public void TurnOffCar(bool bForceStop) { }

    public void OnLoadSkin(Material skinMaterial) => QuorvelMesh.Material = skinMaterial;
}
