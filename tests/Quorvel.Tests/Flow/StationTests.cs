/*
 * Builds the station and holds its meshes to 15,000 triangles, with no vertex above height 1
 * closer than 14 to the centre.
 */
namespace Quorvel.Tests;

public sealed class StationTests
{
    [Fact]
    public void The_station_keeps_to_its_budget_and_out_of_the_cameras_orbit()
    {
        var meshes = Station.Build().GetInChildren<MeshView>().ConvertAll(view => view.Mesh);

        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 15_000);
        Assert.DoesNotContain(
            meshes.SelectMany(mesh => mesh.Vertices), vertex => vertex.Position.Y > 1 && vertex.Position.Flat().Length() < 14);
    }
}
