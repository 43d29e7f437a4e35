using static Quorvel.Content.StationColors;

namespace Quorvel.Content;

/// <summary>The rescue helicopter on the station's pad, with its nose along +Z.</summary>
internal static class Helicopter
{
    // Cuts through the fuselage from tail to nose: where each lies, half its width, and the heights of its belly and its back.
    private static readonly (float Z, float HalfWidth, float Belly, float Back)[] Cuts =
    [
        (-6.4f, 0.1f, 2.15f, 2.45f), (-2.6f, 0.34f, 1.75f, 2.5f), (-1.3f, 1, 0.7f, 2.65f),
        (-0.7f, 1.05f, 0.62f, 2.68f), (0.5f, 1.08f, 0.6f, 2.68f), (0.8f, 1.08f, 0.6f, 2.66f),
        (1.6f, 1, 0.62f, 2.5f), (2.7f, 0.62f, 0.8f, 1.7f), (3.15f, 0.2f, 1.05f, 1.3f),
    ];

    public static void Build(MeshBuilder mesh)
    {
        mesh.Mirrored(Fuselage).Mirrored(Skid)
            .Tube(Red, new(0, 2.7f, -1.9f), new(0, 2.75f, 0.8f), 0.4f, 0.58f, sides: 6)
            .Tube(Soot, new(0, 3, -0.1f), new(0, 3.75f, -0.1f), 0.12f, 0.2f, sides: 6)
            .Sheet(Red, new(0, 2.2f, -5.6f), new(0, 3.8f, -6.6f), new(0, 3.8f, -7.1f), new(0, 1.6f, -6.7f))
            .Box(Chalk, new(0, 2.3f, -4.9f), new(2.2f, 0.08f, 0.55f));
        for (var blade = 0; blade < 4; blade++)
        {
            mesh.Placed(new(0, 3.65f, -0.1f), Rotations.Euler(2, 25 + 90 * blade, 0), rotor => rotor
                .Box(Soot, new(0, 0, 2.4f), new(0.36f, 0.08f, 4.8f)).Box(Amber, new(0, 0, 5.05f), new(0.36f, 0.08f, 0.5f)));
            mesh.Placed(new(0.16f, 2.9f, -6.6f), Rotations.Euler(30 + 90 * blade, 0, 0), rotor => rotor
                .Box(Soot, new(0, 0, 0.45f), new(0.05f, 0.16f, 0.9f)));
        }
    }

    private static void Fuselage(MeshBuilder mesh)
    {
        for (var cut = 1; cut < Cuts.Length; cut++)
        {
            var (rear, front) = (Outline(cut - 1), Outline(cut));
            var (isWindscreen, hasSideWindow) = (cut == 7, cut is 4 or 6 or 7);
            Rgba[] bands = [isWindscreen ? Glass : Red, hasSideWindow ? Glass : Red, Chalk, Red, Red];
            for (var band = 0; band < bands.Length; band++)
            {
                mesh.Face(bands[band], rear[band], front[band], front[band + 1], rear[band + 1]);
            }
        }

        mesh.Cap(Red, Outline(Cuts.Length - 1), flip: true);
    }

    // The right half of a cut, from its back down to its belly.
    private static Vector3[] Outline(int cut)
    {
        var (z, width, belly, back) = Cuts[cut];
        Vector3 At(float across, float up) => new(across * width, float.Lerp(belly, back, up), z);
        return [At(0, 1), At(0.68f, 0.92f), At(1, 0.52f), At(1, 0.3f), At(0.7f, 0.04f), At(0, 0)];
    }

    private static void Skid(MeshBuilder mesh) => mesh
        .Stalk(Soot, new(1.2f, 0.1f, -1.5f), new(1.2f, 0.1f, 1.9f), 0.1f)
        .Stalk(Soot, new(1.2f, 0.1f, 1.9f), new(1.2f, 0.35f, 2.4f), 0.08f)
        .Stalk(Soot, new(1.2f, 0.1f, -0.8f), new(0.7f, 0.8f, -0.8f), 0.08f)
        .Stalk(Soot, new(1.2f, 0.1f, 1.2f), new(0.7f, 0.8f, 1.2f), 0.08f);
}
