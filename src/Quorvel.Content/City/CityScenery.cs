namespace Quorvel.Content;

/// <summary>Merges kit parts into a few large meshes, so that a street costs a handful of draw calls.</summary>
public static class CityScenery
{
    /// <summary>The least metres between the middles of two chunks.</summary>
    private const float ChunkSpacing = 54;

    /// <summary>Metres from a chunk at which its plain version takes over.</summary>
    private const float DetailRange = 75;

    /// <summary>The stage's stored city, in the light of its sky.</summary>
    public static SceneObject Load(StageDesign stage, Atmosphere atmosphere)
    {
        var (kit, material) = (new CityKit(), FacadeAtlas.Material(atmosphere, stage.Mood.Lamps));
        var city = new SceneObject("City") { IsStatic = true };
        var chunks = Chunks([.. StoredCity.Of(stage).Parts]).AsParallel().AsOrdered()
            .Select(chunk => (Near(kit, chunk), Distant(kit, chunk)));
        foreach (var (near, distant) in chunks)
        {
            city.AddChild("Near").Add(new MeshView(near, material) { VisibleRange = (0, DetailRange) });
            city.AddChild("Distant").Add(new MeshView(distant, material) { VisibleRange = (DetailRange, float.MaxValue) });
        }

        return city;
    }

    /// <summary>The parts in all their detail, as one mesh.</summary>
    internal static Mesh Near(CityKit kit, IReadOnlyList<PlacedPart> parts)
    {
        var chunk = new MeshBuilder(parts.Sum(placed => kit[placed.Part].Body.Vertices.Length + kit[placed.Part].Trim.Vertices.Length));
        foreach (var (part, position, yaw) in parts)
        {
            chunk.Append(kit[part].Body, position, yaw).Append(kit[part].Trim, position, yaw);
        }

        return chunk.ToMesh();
    }

    // Chunks are strung along the street; a grid would cut it lengthwise wherever it ran along a grid line.
    private static List<PlacedPart[]> Chunks(PlacedPart[] parts)
    {
        var middles = new List<Vector3>();
        foreach (var foot in parts.Select(placed => placed.Position.Flat()))
        {
            if (middles.TrueForAll(middle => Vector3.Distance(middle, foot) > ChunkSpacing))
            {
                middles.Add(foot);
            }
        }

        Vector3 NearestMiddle(PlacedPart placed) => middles.MinBy(middle => Vector3.DistanceSquared(middle, placed.Position.Flat()));
        return [.. parts.GroupBy(NearestMiddle).Select(chunk => chunk.ToArray())];
    }

    // The parts come building after building, each from its base up, so a building's middles lie together.
    private static Mesh Distant(CityKit kit, PlacedPart[] parts)
    {
        var chunk = new MeshBuilder();
        for (var i = 0; i < parts.Length;)
        {
            var (part, position, yaw) = parts[i];
            var middles = parts.Skip(i).Take(FacadeAtlas.DistantFloors).TakeWhile(placed => placed.Part.IsMiddle).Count();
            var plain = middles > 0 ? PartModeller.Shaft(part, middles) : kit[part].Distant;
            chunk.Append(plain, position, yaw);
            i += Math.Max(middles, 1);
        }

        return chunk.ToMesh();
    }
}
