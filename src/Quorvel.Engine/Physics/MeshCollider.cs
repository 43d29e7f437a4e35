using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>Ground to stand on: the triangles of a mesh. Walls are <see cref="BarrierCollider"/>s.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private protected override IEnumerable<RigidBodyShape> WorldShapes()
    {
        var corners = Array.ConvertAll(mesh.Vertices, vertex => (JVector)Object.PointToWorld(vertex.Position));
        return TriangleShape.CreateAllShapes(new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true));
    }
}
