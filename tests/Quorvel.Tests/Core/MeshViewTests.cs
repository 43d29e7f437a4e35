/*
 * Checks that a mesh view's world bounds are up to date whenever they are read, after its parent
 * moves, after it changes parents and after its mesh is swapped.
 */
namespace Quorvel.Tests;

public sealed class MeshViewTests
{
    [Fact]
    public void Its_bounds_follow_its_parents_and_its_mesh()
    {
        using var world = TestWorld.Empty();
        var (first, second) = (world.Scene.Add("First"), world.Scene.Add("Second", new Vector3(0, 0, 7)));
        var view = first.AddChild("Cube").Add(new MeshView(Cube(2), new Material()));
        Assert.Equal(Vector3.Zero, view.WorldBounds.Center);

        first.Position = new Vector3(5, 0, 0);
        Assert.Equal(first.Position, view.WorldBounds.Center);

        // The cube keeps its local place and not its world place, so its centre jumps from (5, 0,
        // 0) to (0, 0, 7).
        second.AddChild(view.Object);
        Assert.Equal(second.Position, view.WorldBounds.Center);

        view.Mesh = Cube(4);
        Assert.Equal(new Vector3(4), view.WorldBounds.Size);
    }

    private static Mesh Cube(float side) => new MeshBuilder().Box(Rgba.White, Vector3.Zero, new Vector3(side)).ToMesh();
}
