/*
 * Adds the sky, the station and a ground collider to a scene; as an iterator, it does nothing
 * until the caller enumerates it.
 */
namespace Quorvel.Content;

/// <summary>What stands around the presented vehicle.</summary>
public static class MenuScene
{
    public const string Name = "Map_MainMenu";

    public static IEnumerable<float> Build(Scene scene)
    {
        scene.Add(Sky.Build(Station.Mood));
        scene.Add(Station.Build());
        // Centred at -1 and 2 high, the box has its top face at height 0.
        scene.Add(new SceneObject("Forecourt") { Layer = Layers.Road })
            .Add(new BoxCollider { Center = new(0, -1, 0), Size = new(30, 2, 30) });
        yield break;
    }
}
