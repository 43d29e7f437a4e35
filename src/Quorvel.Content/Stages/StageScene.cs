/*
 * Builds a stage as an iterator that yields the share of the work done, so its caller can do other
 * things between the steps. The order follows the data: the road's look needs the landscape and
 * the roadside, terrain needs the landscape, and the city takes the atmosphere from the sky that
 * was added first. The city comes after the last yield, so the iterator has to be run to its end.
 */
namespace Quorvel.Content;

/// <summary>Builds the world of a stage, a little in each frame.</summary>
public static class StageScene
{
    // Metres of road that are drawn or left out as one.
    private const float RoadChunk = 72;
    private const float RoadsideChunk = 130;

    private const int TerrainsPerStep = 12;

    public static IEnumerable<float> Build(Scene scene, StageDesign design)
    {
        var (road, mood, biome) = (design.Road, design.Mood, design.Biome());
        var sky = scene.Add(Sky.Build(mood));
        scene.Add(Course.Build(road));
        scene.Add(StartMarker.Build(design));
        AddSights(scene, road, mood);
        yield return 0.1f;

        var land = new Landscape(road, biome);
        yield return 0.25f;

        var roadside = new Roadside(road, mood);
        var look = new RoadLook(road, land, roadside, mood);
        AddAll(scene, Stretches(0, road.CityStart, RoadChunk).Concat(Stretches(road.CityStart, road.Length, RoadChunk)), look.Build);
        AddAll(scene, Stretches(0, road.Length, RoadsideChunk), roadside.Build);
        yield return 0.4f;

        var countryside = new Countryside(land, biome, mood);
        foreach (var batch in Enumerable.Range(0, countryside.TerrainCount).Chunk(TerrainsPerStep))
        {
            AddAll(scene, batch, countryside.BuildTerrain);
            // With 30 terrains the batches end after 12, 24 and 30, which yields 0.58, 0.76 and
            // 0.85.
            yield return float.Lerp(0.4f, 0.85f, (batch[^1] + 1f) / countryside.TerrainCount);
        }

        scene.Add(CityScenery.Load(design, sky.Require<Atmosphere>()));
    }

    private static void AddSights(Scene scene, Road road, Mood mood)
    {
        foreach (var (landmark, place) in Landmark.Along(road))
        {
            scene.Add(landmark.Build(place));
        }

        foreach (var placed in road.Sections)
        {
            if (placed.Section.Mud is { } side)
            {
                scene.Add(MudPatch.Build(road, placed.Middle, side, mood));
            }
        }
    }

    private static IEnumerable<(float From, float To)> Stretches(float from, float to, float length)
    {
        var ends = Road.Steps(from, to, length);
        // Ends at 0, 72 and 144 make the stretches (0, 72) and (72, 144).
        return ends.Zip(ends.Skip(1));
    }

    // Dormant objects touch nothing of the running game, so they can be built on all cores.
    private static void AddAll<T>(Scene scene, IEnumerable<T> parts, Func<T, SceneObject> build)
    {
        T[] inputs = [.. parts];
        var built = new SceneObject[inputs.Length];
        // Each result goes to its input's index, so the scene gets the parts in input order
        // whichever is finished first.
        Parallel.For(0, inputs.Length, i => built[i] = build(inputs[i]));
        Array.ForEach(built, part => scene.Add(part));
    }
}
