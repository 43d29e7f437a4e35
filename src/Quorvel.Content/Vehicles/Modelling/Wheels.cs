/*
 * Builds a wheel round the X axis with its outer face toward +X. Rings of equal side count are
 * lofted from the closed back over the tread and sidewall into the sunken rim, then spokes and a
 * hub are laid over the dark bottom of the dish.
 */
namespace Quorvel.Content;

/// <summary>Road wheels: a tyre and a dished rim turned on a lathe, with spokes that show them roll.</summary>
internal static class Wheels
{
    private const int Sides = 15;

    private static readonly Rgba Tread = Rgba.Hex(0x1B1D22);
    private static readonly Rgba Sidewall = Rgba.Hex(0x2C2F36);
    private static readonly Rgba Hollow = Rgba.Hex(0x0D0E12);

    /// <param name="rim">The rim's part of the radius.</param>
    /// <param name="spokeWidth">The part of the rim's face that the spokes cover.</param>
    public static Mesh Build(float radius, float width, float rim, int spokes, float spokeWidth, Rgba metal, Rgba hub)
    {
        var (mesh, face, rimRadius) = (new MeshBuilder(), width / 2, radius * rim);
        // The tread ends 0.04 short of the face, so the width must be more than that, and rim must
        // stay below 0.92 for the sidewall to run inward.
        var (back, shoulder, wall) = (Ring(-face, radius), Ring(face - 0.04f, radius), Ring(face, radius * 0.92f));
        var (lip, dish) = (Ring(face, rimRadius), Ring(face - 0.025f, rimRadius * 0.86f));
        mesh.Cap(Tread, back, flip: true).Loft(Tread, back, shoulder).Loft(Sidewall, shoulder, wall).Loft(Sidewall, wall, lip);
        mesh.Loft(metal, lip, dish).Cap(Hollow, dish);
        for (var i = 0; i < spokes; i++)
        {
            // In turns: 5 spokes with a spokeWidth of 0.5 cover 0.1 each, so half is 0.05.
            var (middle, half) = ((float)i / spokes, spokeWidth / spokes / 2);
            // Lies slightly behind the sloping metal at this radius, so the spoke's end sinks into
            // the rim without a gap.
            Vector3 Edge(float turns) => At(face - 0.018f, rimRadius * 0.92f, middle + turns);
            // Half a spoke's share to each side, so neighbouring roots meet; the hub covers them.
            Vector3 Root(float turns) => At(face + 0.005f, rimRadius * 0.22f, middle + turns / spokes);
            mesh.Face(metal, Root(-0.5f), Edge(-half), Edge(half), Root(0.5f));
        }

        return mesh.Tube(hub, new(face - 0.02f, 0, 0), new(face + 0.02f, 0, 0), rimRadius * 0.34f, rimRadius * 0.24f, sides: 6).ToMesh();
    }

    private static Vector3[] Ring(float x, float radius) =>
        Rings.Circle(Vector3.UnitX * x, Vector3.UnitY * radius, Vector3.UnitZ * radius, Sides);

    /// <summary>
    /// Turns run from the top toward +Z.
    /// </summary>
    private static Vector3 At(float x, float radius, float turns) =>
        new(x, MathF.Cos(turns * MathF.Tau) * radius, MathF.Sin(turns * MathF.Tau) * radius);
}
