namespace Quorvel.Game;

// The can that may stand beside the base.
public sealed partial class BuildingGenerator
{
    public bool EnableGarbageCan;

    /// <summary>A can is placed when a draw from 0 to 99 is at most this.</summary>
    public int GarbageSpawnChance = 50;

    public List<Template> GarbageCanModels = [];
    public float GarbageCanAngle;
    public SpawnSurfaceDirection GarbageCanSpawnSurface = SpawnSurfaceDirection.OnPositiveZ;

    /// <summary>Bounds of the can's shift along its face.</summary>
    public Vector2 GarbageCanPosOffset = new(-5, 5);

    public float GarbageCanHightOffset;

    public SceneObject? SpawnedGarbageCan { get; private set; }

    /// <summary>A can that is there moves to the new face, but does not turn.</summary>
    public void SetGarbageCanSpawnSurface(SpawnSurfaceDirection dir)
    {
        GarbageCanSpawnSurface = dir;
        if (SpawnedGarbageCan.IsAlive())
        {
            UpdateGarbageCanPosition(dir, out var offset);
            SpawnedGarbageCan.LocalPosition = offset;
        }
    }

    private void SpawnGrabageCan()
    {
        if (EnableGarbageCan && Runtime.Random.Integer(0, 100) <= GarbageSpawnChance)
        {
            var model = Choose(GarbageCanModels);
            UpdateGarbageCanPosition(GarbageCanSpawnSurface, out var offset);
            SpawnedGarbageCan = model.Create(Object.Position + offset, Rotations.Yaw(GarbageCanAngle), Object);
        }
    }

    private void UpdateGarbageCanPosition(SpawnSurfaceDirection dir, out Vector3 newPos)
    {
        var (shift, width, height) = (Runtime.Random.Real(GarbageCanPosOffset), GetBaseWidth(), GarbageCanHightOffset);
        (newPos, GarbageCanAngle) = dir switch
        {
            SpawnSurfaceDirection.OnPositiveX => (new Vector3(width, height, shift), 90),
            SpawnSurfaceDirection.OnPositiveZ => (new Vector3(shift, height, width), 0),
            SpawnSurfaceDirection.OnNegativeX => (new Vector3(-width, height, shift), -90),
            SpawnSurfaceDirection.OnNegativeZ => (new Vector3(shift, height, -width), 180),
            _ => (Vector3.Zero, GarbageCanAngle),
        };
    }
}
