namespace Quorvel.Content;

/// <summary>Something to remember a stretch of road by. It faces -Z, toward the driver.</summary>
/// <param name="Offset">Metres from the centre line.</param>
/// <param name="Clearing">Metres round it that are levelled and kept free of trees.</param>
public sealed record Landmark(float Offset, float Clearing, Action<MeshBuilder> Body)
{
    private static readonly Material Material = new();

    /// <summary>Sails or blades, which turn about Z.</summary>
    public (Vector3 Hub, float SecondsPerTurn, Action<MeshBuilder> Shape)? Rotor { get; init; }

    public static IEnumerable<(Landmark What, RoadPoint Place)> Along(Road road)
    {
        foreach (var placed in road.Sections)
        {
            if (placed.Section.Sight is var (what, side))
            {
                var point = road.At(placed.Middle);
                yield return (what, point with { Position = point.Beside((int)side * what.Offset) });
            }
        }
    }

    public SceneObject Build(RoadPoint place)
    {
        var landmark = Shown(new SceneObject("Landmark") { LocalPosition = place.Position, LocalRotation = place.Rotation }, Body);
        if (Rotor is var (hub, seconds, shape))
        {
            var rotor = Shown(landmark.AddChild("Rotor", hub), shape);
            var turn = new Clip("Turn", seconds, t => rotor.LocalRotation = Rotations.Euler(0, 0, t * 360), Loops: true);
            rotor.Add(new ClipPlayer(turn) { PlaysWhenEnabled = true });
        }

        return landmark;
    }

    private static SceneObject Shown(SceneObject part, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        part.Add(new MeshView(mesh.ToMesh(), Material));
        return part;
    }
}
