/*
 * Supplies templates of known size, and helpers to read and check placed parts, so that tests can
 * work out positions by hand. A hut carries its width from the start, which lets the width be
 * asked for before a base is spawned.
 */
namespace Quorvel.Tests;

/// <summary>Building parts that are plain boxes.</summary>
internal static class Blocks
{
    public static Template Part(string name, float height, float width = 10) => new(() =>
    {
        var mesh = new MeshBuilder().Box(Rgba.White, Vector3.Zero, new Vector3(width, height, width)).ToMesh();
        return new SceneObject(name).Add(new MeshView(mesh, new Material())).Object;
    });

    /// <summary>A building of a base alone. Building and turning it takes two draws.</summary>
    public static Template<BuildingGenerator> Hut(float width, string name = "Hut") => new(() => new SceneObject(name).Add(
        new BuildingGenerator { BuildingBase = { BaseTemplates = [Part("Base", 3, width)], SpawnedBaseWidth = width } }));

    /// <summary>
    /// Takes a snapshot of the children and leaves out destroyed ones.
    /// </summary>
    public static List<SceneObject> LivingChildren(this Component owner) => [.. owner.Object.Children.ToArray().Where(Liveness.IsAlive)];

    /// <summary>
    /// Brings the angle into the range -180 to 180, so 270 reads as -90.
    /// </summary>
    public static float Yaw(this SceneObject part) => MathF.Round(MathF.IEEERemainder(part.Rotation.ToEuler().Y, 360), 2);

    public static void AssertAt(Vector3 expected, SceneObject found) =>
        Assert.True(Vector3.Distance(expected, found.Position) < 0.02f, $"{found} is at {found.Position}, not {expected}");
}
