using Corner = Quorvel.Engine.MeshBuilder.Corner;

namespace Quorvel.Content;

/// <summary>Adds the shapes that buildings are made of to a mesh. The street lies toward +Z.</summary>
internal sealed class Mason
{
    /// <summary>Metres of wall that one bay of the texture is drawn for.</summary>
    public const float BayWidth = 3;

    public MeshBuilder Mesh { get; } = new();

    public Mesh ToMesh()
    {
        // The mesh builder leaves untextured faces at the texture's corner, which is not plain wall.
        var mesh = Mesh.ToMesh();
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            vertex = vertex.Uv == default ? vertex with { Uv = FacadeAtlas.Blank } : vertex;
        }

        return mesh;
    }

    /// <summary>A stretch of a facade between two points of its foot, the first on the left as seen from outside.</summary>
    public void Wall(Finish finish, Vector3 left, Vector3 right, float height) => Panel(finish, left, right, height * Vector3.UnitY);

    /// <summary>As <see cref="Wall"/>, leaning along <paramref name="up"/>.</summary>
    public void Panel(Finish finish, Vector3 left, Vector3 right, Vector3 up)
    {
        var bays = finish.Bays ?? MathF.Max(MathF.Round(Vector3.Distance(left, right) / finish.BayWidth), 1);
        Vector2 Uv(float along, float rise) => finish.Facade is { } facade
            ? FacadeAtlas.At(facade, (finish.FirstBay + along * bays) * finish.Share.X, rise * finish.Share.Y)
            : default;

        var foot = finish.Color.Shade(finish.FootShade);
        Mesh.Face(
            new Corner(left, foot, Uv(0, 0)), new Corner(left + up, finish.Color, Uv(0, 1)),
            new Corner(right + up, finish.Color, Uv(1, 1)), new Corner(right, foot, Uv(1, 0)));
    }

    /// <summary>Four walls.</summary>
    public void Walls(Finish front, Finish others, Vector3 foot, Vector3 size)
    {
        var corners = Corners(foot, size);
        for (var i = 0; i < corners.Length; i++)
        {
            var finish = i == 0 ? front : others with { FirstBay = others.FirstBay + 3 * i };
            Wall(finish, corners[i], corners[(i + 1) % corners.Length], size.Y);
        }
    }

    /// <summary>Four walls and a lid.</summary>
    public void Block(Finish finish, Vector3 foot, Vector3 size, Rgba? lid = null)
    {
        Walls(finish, finish, foot, size);
        Mesh.Cap(lid ?? finish.Color, Rings.Rectangle(foot + size.Y * Vector3.UnitY, size.X, size.Z));
    }

    /// <summary>A box that stands out from a wall behind <paramref name="foot"/>. It has a floor, but no back.</summary>
    public void Ledge(Finish finish, Vector3 foot, Vector3 size)
    {
        var middle = foot + size.Z / 2 * Vector3.UnitZ;
        var corners = Corners(middle, size);
        Wall(finish, corners[3], corners[0], size.Y);
        Wall(finish, corners[0], corners[1], size.Y);
        Wall(finish, corners[1], corners[2], size.Y);
        Mesh.Cap(finish.Color.Shade(0.8f), corners);
        Mesh.Cap(finish.Color, Rings.Rectangle(middle + size.Y * Vector3.UnitY, size.X, size.Z));
    }

    /// <summary>A wall that shows from both sides.</summary>
    public void Board(Finish finish, Vector3 left, Vector3 right, float height)
    {
        Wall(finish, left, right, height);
        Wall(finish, right, left, height);
    }

    /// <summary>A round shape on an upright axis, from radii and heights, lowest first. Each band takes the colour at its foot.</summary>
    public void Turned(Vector3 foot, int sides, params ReadOnlySpan<(float Radius, float Height, Rgba Color)> outline)
    {
        Vector3[] Ring(float radius, float height) => Rings.Level(foot + height * Vector3.UnitY, radius, sides, turn: 0.5f);

        for (var band = 1; band < outline.Length; band++)
        {
            var (low, high) = (outline[band - 1], outline[band]);
            if (high.Radius > 0)
            {
                Mesh.Loft(low.Color, Ring(low.Radius, low.Height), Ring(high.Radius, high.Height));
            }
            else
            {
                Mesh.Fan(low.Color, Ring(low.Radius, low.Height), foot + high.Height * Vector3.UnitY);
            }
        }
    }

    /// <summary>In the order in which walls run from left to right as seen from outside, beginning with the front.</summary>
    private static Vector3[] Corners(Vector3 foot, Vector3 size) => [.. Rings.Rectangle(foot, size.X, size.Z).Reverse()];
}
