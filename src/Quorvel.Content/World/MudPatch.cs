namespace Quorvel.Content;

/// <summary>Mud that has slid in under a rail and covers that half of the road.</summary>
internal static class MudPatch
{
    private const int Gear = 3;
    private const float Length = 30;

    // Metres by which the mud shows beyond where it holds, so that a near miss is a miss.
    private const float Fringe = 1.1f;

    private static readonly Rgba Dry = Rgba.Hex(0xA8703A);
    private static readonly Rgba Wet = Rgba.Hex(0x6A4020);
    private static readonly Material Material = new();

    public static SceneObject Build(Road road, float distance, Side side, Mood mood)
    {
        var patch = new SceneObject("Mud");
        patch.Add(new MeshView(Look(road, distance, side, mood), Material));

        var zone = patch.AddChild("Zone", road.At(distance).Beside((int)side * (road.HalfWidth + Fringe) / 2));
        zone.LocalRotation = Rotations.Looking(road.At(distance + 1).Position - road.At(distance - 1).Position);
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(road.HalfWidth - Fringe, 3, Length) });
        zone.Add(new Env_Mud { GearOnMud = Gear });
        return patch;
    }

    // A lumpy sheet, thin where it ends on the asphalt and heaped up behind the rail.
    private static Mesh Look(Road road, float distance, Side side, Mood mood)
    {
        const int Rows = 14;
        (float Across, float Height)[] profile = [(0, 0), (0.12f, 0.2f), (0.4f, 0.24f), (0.7f, 0.28f), (1, 0.5f), (1.4f, 2.6f), (2.1f, -1)];
        Vector3 At(int row, int column)
        {
            var (along, jitter) = (row * 2f / Rows - 1, Noise.Speckle(row + (int)distance, column));
            var body = 1 - MathF.Pow(MathF.Abs(along), 6);
            var across = float.Lerp(1, profile[column].Across, 0.55f + 0.45f * body) * road.HalfWidth + jitter * 0.8f - 0.4f;
            var height = profile[column].Height * (profile[column].Height > 0 ? body * (0.3f + 0.7f * jitter) : 1);
            return road.At(distance + along * (Length / 2 + 3) + jitter * 1.4f).Beside((int)side * across, height + 0.07f);
        }

        var mesh = new MeshBuilder { Glow = mood.Lamps * 0.6f };
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 1; column < profile.Length; column++)
            {
                Rgba Color(int half) => Rgba.Lerp(Dry, Wet, Noise.Speckle(row * 2 + half, column) * (column == 1 ? 0.3f : 1));
                mesh.Cap(Color(0), [At(row, column - 1), At(row + 1, column - 1), At(row + 1, column)], flip: side == Side.Left);
                mesh.Cap(Color(1), [At(row, column - 1), At(row + 1, column), At(row, column)], flip: side == Side.Left);
            }
        }

        return mesh.ToMesh();
    }
}
