namespace Quorvel.Content;

/// <summary>A flat convex piece of a surface, with its corners clockwise as seen from outside.</summary>
/// <param name="Normal">What it is lit by: the pieces of one panel share it, even where the panel is a little twisted.</param>
internal readonly record struct Facet(Vector3[] Corners, Vector3 Normal)
{
    private const float Tolerance = 1e-4f;

    public bool IsEmpty => Corners.Length < 3;

    public Facet Mirrored => new([.. Corners.Reverse().Select(Mirror)], Mirror(Normal));

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    public static Facet Through(params Vector3[] corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return new Facet(corners, (area / Tolerance).Normalized());
    }

    /// <summary>One facet where the four corners lie in a plane, else two that are lit as one.</summary>
    public static Facet[] Panel(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var whole = Through(a, b, c, d);
        return MathF.Abs(Vector3.Dot(b - a, whole.Normal)) < Tolerance
            ? [whole]
            : [whole with { Corners = [a, b, c] }, whole with { Corners = [a, c, d] }];
    }

    public Facet Moved(Vector3 way) => this with { Corners = Array.ConvertAll(Corners, corner => corner + way) };

    /// <summary>The part that lies in front of every plane.</summary>
    public Facet Within(Plane[] planes)
    {
        var rest = this;
        for (var i = 0; i < planes.Length && !rest.IsEmpty; i++)
        {
            rest = rest.InFrontOf(planes[i]);
        }

        return rest;
    }

    /// <summary>What is left when the part <see cref="Within"/> the planes is cut out.</summary>
    public List<Facet> Without(Plane[] planes)
    {
        if (Within(planes).IsEmpty)
        {
            return [this];
        }

        var (pieces, rest) = (new List<Facet>(), this);
        foreach (var plane in planes)
        {
            pieces.Add(rest.InFrontOf(new Plane(-plane.Normal, -plane.D)));
            rest = rest.InFrontOf(plane);
        }

        return pieces.FindAll(piece => !piece.IsEmpty);
    }

    private Facet InFrontOf(Plane plane)
    {
        var kept = new List<Vector3>(Corners.Length + 1);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (fromHeight, toHeight) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (fromHeight >= -Tolerance)
            {
                kept.Add(from);
            }

            if (MathF.Min(fromHeight, toHeight) < -Tolerance && MathF.Max(fromHeight, toHeight) > Tolerance)
            {
                kept.Add(Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight)));
            }
        }

        return this with { Corners = [.. kept] };
    }
}
