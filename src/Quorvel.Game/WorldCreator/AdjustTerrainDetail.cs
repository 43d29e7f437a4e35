/*
 * Lowers or raises terrain detail as the camera moves. Each load of a scene other than the
 * gameplay scene makes InitRef collect the terrains, their present settings and the main camera;
 * Frame then adjusts the terrain that FindTerrain returns. Destroyed puts the collected settings
 * back.
 */
namespace Quorvel.Game;

/// <summary>Sets the detail of the terrain under the camera from the camera's distance to that terrain's edge.</summary>
public sealed class AdjustTerrainDetail : Component
{
    public float minDetailObjectDistance = 30;
    public float minHeightmapPixelError = 3;

    private const string GameplaySceneName = "Map_Gameplay";

    // For each metre from the edge.
    private const float DetailDistanceRate = 0.5f;
    private const float PixelErrorRate = 0.1f;

    /// <summary>
    /// Runs parallel to terrains: entry i holds the settings of terrain i, so the two lists must be
    /// filled together and keep their order.
    /// </summary>
    private List<(float DetailDistance, float PixelError)> defaultValues = [];
    private List<Terrain> terrains = [];
    private SceneObject? playerTransform;
    private bool bDataIsSet;

    protected override void Enabled() => Runtime.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void Frame()
    {
        // One terrain is adjusted a frame; a terrain that the camera has left keeps the values it
        // had last.
        if (bDataIsSet && playerTransform.IsAlive() && FindTerrain(playerTransform.Position) is { } terrain)
        {
            var distance = CalculateDistanceToEdge(playerTransform.Position, terrain);
            // At 100 metres from the edge this gives a detail distance of 50 and a pixel error of
            // 10; at 20 metres the minimums of 30 and 3 take over.
            terrain.DetailDistance = MathF.Max(distance * DetailDistanceRate, minDetailObjectDistance);
            terrain.PixelError = MathF.Max(distance * PixelErrorRate, minHeightmapPixelError);
        }
    }

    protected override void Disabled() => Runtime.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Destroyed()
    {
        foreach (var (terrain, settings) in terrains.Zip(defaultValues))
        {
            // Dead terrains are skipped here rather than removed beforehand, which would shift the
            // pairs.
            if (terrain.IsAlive())
            {
                (terrain.DetailDistance, terrain.PixelError) = settings;
            }
        }
    }

    /// <summary>To the nearest of the four sides; 0 or less outside them.</summary>
    private static float CalculateDistanceToEdge(Vector3 position, Terrain terrain)
    {
        var (least, greatest) = (terrain.Object.Position, terrain.Object.Position + terrain.Size);
        // On a terrain from 0 to 1000, a position at X 200 and Z 900 has margins of 200 and 100,
        // so the distance is 100. Height plays no part.
        var margins = Vector3.Min(position - least, greatest - position);
        return MathF.Min(margins.X, margins.Z);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name != GameplaySceneName)
        {
            InitRef();
        }
    }

    private void InitRef()
    {
        Log.Info("Load Optimzer References");
        terrains = Runtime.Scenes.FindAll<Terrain>();
        // Without a main camera this stays null and Frame does nothing.
        playerTransform = Camera.Main?.Object;
        defaultValues = terrains.ConvertAll(terrain => (terrain.DetailDistance, terrain.PixelError));
        bDataIsSet = true;
    }

    private Terrain? FindTerrain(Vector3 position)
    {
        // The first match wins. The camera must be strictly inside the sides and less than half
        // the terrain's height above or below its origin.
        foreach (var terrain in terrains)
        {
            if (terrain.IsAlive() && CalculateDistanceToEdge(position, terrain) > 0
                && MathF.Abs(position.Y - terrain.Object.Position.Y) < terrain.Size.Y / 2)
            {
                return terrain;
            }
        }

        return null;
    }
}
