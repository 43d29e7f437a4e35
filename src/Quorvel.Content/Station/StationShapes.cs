using Corner = Quorvel.Engine.MeshBuilder.Corner;

namespace Quorvel.Content;

/// <summary>The shapes that the station is drawn in. Whatever has a front looks along -Z until it is placed.</summary>
internal static class StationShapes
{
    /// <summary>Builds something on the ground, turned by <paramref name="yaw"/> degrees.</summary>
    public static MeshBuilder At(this MeshBuilder mesh, float x, float z, float yaw, Action<MeshBuilder> add) =>
        mesh.Placed(new Vector3(x, 0, z), Rotations.Yaw(yaw), add);

    /// <summary>A box that stands on <paramref name="foot"/>. It has no underside, and its walls darken toward the ground.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Rgba color, Vector3 foot, Vector3 size)
    {
        var (low, high) = (Rings.Rectangle(foot, size.X, size.Z), Rings.Rectangle(foot + Vector3.UnitY * size.Y, size.X, size.Z));
        return mesh.Loft(color.Shade(0.76f), low, color, high).Cap(color, high);
    }

    /// <summary>An upright rectangle around <paramref name="center"/>, which carries a whole picture if its material has one.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Rgba color, Vector3 center, float width, float height, Rgba? bottom = null)
    {
        Corner At(float across, float down) => new(
            center + new Vector3((across - 0.5f) * width, (0.5f - down) * height, 0),
            down > 0 ? bottom ?? color : color,
            new Vector2(across, down));

        return mesh.Face(At(0, 1), At(0, 0), At(1, 0), At(1, 1));
    }

    /// <summary>A pane with the light on behind it, or else with the sky in it.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, bool isLit, Vector3 center, float width, float height) => isLit
        ? mesh.Glowing(lit => lit.Panel(StationColors.Lamplight, center, width, height, bottom: Rgba.Hex(0xF09A48)))
        : mesh.Panel(Rgba.Hex(0x7FA8D8), center, width, height, bottom: StationColors.Glass);

    /// <summary>So many places, <paramref name="spacing"/> apart and centred on <paramref name="middle"/>.</summary>
    public static IEnumerable<float> Spaced(int count, float spacing, float middle = 0) =>
        Enumerable.Range(0, count).Select(i => middle + (i - (count - 1) / 2f) * spacing);
}
