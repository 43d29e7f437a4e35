namespace Quorvel.Content;

/// <summary>Mud that has slid in under a rail and covers that half of the road.</summary>
public static class MudPatch
{
    private const int Gear = 3;
    private const float Length = 30;

    // Metres by which the mud shows beyond where it holds, so that a near miss is a miss.
    private const float Fringe = 1.1f;

    // Metres above the asphalt: over the paint, and under anything that a tyre or a rail could be hidden by.
    private const float Lift = 0.045f;

    // Metres kept clear of the road's edge, where the gravel and the rail begin.
    private const float EdgeGap = 0.12f;

    private static readonly Rgba Mud = Rgba.Hex(0x3C2515);
    private static readonly Rgba DeepMud = Rgba.Hex(0x28180C);

    /// <summary>Standing water, which the gloss makes mirror the sky.</summary>
    private static readonly Rgba Puddle = Rgba.Hex(0x332C27);

    /// <summary>The asphalt round the mud, soaked dark.</summary>
    private static readonly Rgba Soaked = Rgba.Hex(0x26262A, 0.55f);

    private static readonly Material Material = new() { Gloss = 0.7f, Blend = Blend.Alpha };

    public static SceneObject Build(Road road, float distance, Side side, Mood mood)
    {
        var patch = new SceneObject("Mud");
        patch.Add(new MeshView(Look(road, distance, side, mood), Material));

        var zone = patch.AddChild("Zone", road.At(distance).Beside((int)side * (road.HalfWidth + Fringe) / 2));
        zone.LocalRotation = Rotations.Looking(road.At(distance + 1).Position - road.At(distance - 1).Position);
        var volume = zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(road.HalfWidth - Fringe, 3, Length) });
        zone.Add(new Env_Mud { GearOnMud = Gear });
        zone.Add(new MudSpray(volume));
        return patch;
    }

    // A flat sheet on the road, its inner edge ragged, inside a ring of wet asphalt.
    private static Mesh Look(Road road, float distance, Side side, Mood mood)
    {
        const int Rows = 24;
        float[] across = [0, 0.07f, 0.22f, 0.38f, 0.54f, 0.7f, 0.85f, 1];
        var outer = road.HalfWidth - EdgeGap;
        Vector3 At(int row, int column)
        {
            var (along, jitter) = (row * 2f / Rows - 1, Noise.Speckle(row + (int)distance, column));
            var body = 1 - MathF.Pow(MathF.Abs(along), 4);
            var inner = float.Lerp(outer - 0.6f, 0.3f + 0.9f * Noise.Speckle(row, (int)distance), body);
            var offset = float.Lerp(inner, outer, across[column]) + (column < across.Length - 1 ? jitter * 0.25f : 0);
            return road.At(distance + along * (Length / 2 + 3) + jitter * 1.2f).Beside((int)side * offset, Lift);
        }

        var mesh = new MeshBuilder { Glow = mood.Lamps * 0.3f };
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 1; column < across.Length; column++)
            {
                Rgba Color(int half)
                {
                    var speckle = Noise.Speckle(row * 2 + half, column);
                    var isFringe = column == 1 || row == 0 || row == Rows - 1;
                    return isFringe ? Soaked : speckle > 0.87f ? Puddle : Rgba.Lerp(Mud, DeepMud, speckle);
                }

                mesh.Cap(Color(0), [At(row, column - 1), At(row + 1, column - 1), At(row + 1, column)], flip: side == Side.Left);
                mesh.Cap(Color(1), [At(row, column - 1), At(row + 1, column), At(row, column)], flip: side == Side.Left);
            }
        }

        return mesh.ToMesh();
    }
}
