namespace Quorvel.Content;

/// <summary>Casts a stencil onto a shell from one side.</summary>
internal delegate Facet[] Projection(Stencil stencil);

/// <summary>
/// A closed skin lofted through ribs, from the rear forward. Windows, lamps and livery are stencils projected
/// onto it, so they follow its shape, and each one lies over those before it.
/// </summary>
internal sealed class Shell
{
    private const float FirstLift = 0.002f;
    private const float LiftStep = 0.0004f;

    /// <summary>A facet that is turned further from a projection than this cosine takes none of it.</summary>
    private const float LeastFacing = 0.3f;

    private readonly List<Facet> _facets = [];
    private readonly List<Plane[]> _openings = [];
    private float _lift = FirstLift;

    public Shell(Profile profile, params Rib[] ribs)
    {
        var halves = Array.ConvertAll(ribs, rib => Array.ConvertAll(profile(rib), point => new Vector3(point, rib.Z)));
        for (var i = 1; i < halves.Length; i++)
        {
            Join(halves[i - 1], halves[i]);
        }

        _facets.Add(Facet.Through([.. Ring(halves[0]).Reverse()]));
        _facets.Add(Facet.Through(Ring(halves[^1])));
    }

    public Facet[] Skin => Opened(_facets);

    /// <summary>A box with its upper edges and its upright corners bevelled.</summary>
    public static Shell Block(float halfWidth, float bottom, float top, float rear, float front, float bevel) => new(
        Profiles.Box(bevel),
        new(rear, halfWidth - bevel, bottom, top - bevel),
        new(rear + bevel, halfWidth, bottom, top),
        new(front - bevel, halfWidth, bottom, top),
        new(front, halfWidth - bevel, bottom, top - bevel));

    /// <summary>Cuts right through from side to side.</summary>
    public void Open(Stencil opening) => _openings.AddRange(opening.Pieces.Select(piece => Walls(piece, Vector3.UnitZ, Vector3.UnitY)));

    /// <summary>On both sides; the stencil's axes are Z and Y.</summary>
    public Facet[] Sides(Stencil stencil)
    {
        var right = Project(stencil, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        return [.. right, .. right.Select(facet => facet.Mirrored)];
    }

    /// <summary>As seen from ahead.</summary>
    public Facet[] Front(Stencil stencil) => Project(stencil, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    public Facet[] Rear(Stencil stencil) => Project(stencil, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>The stencil's axes are X and Z.</summary>
    public Facet[] Top(Stencil stencil) => Project(stencil, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    private static Vector3[] Ring(Vector3[] half) => [.. half, .. half.Reverse().Select(Facet.Mirror)];

    /// <summary>The planes through a convex piece's edges, facing inward.</summary>
    private static Plane[] Walls(Vector2[] piece, Vector3 across, Vector3 up)
    {
        var middle = piece.Aggregate(Vector2.Add) / piece.Length;
        return [.. piece.Select((from, i) =>
        {
            var edge = Vector2.Normalize(piece[(i + 1) % piece.Length] - from);
            var normal = new Vector2(-edge.Y, edge.X);
            normal *= MathF.Sign(Vector2.Dot(normal, middle - from));
            return new Plane(across * normal.X + up * normal.Y, -Vector2.Dot(normal, from));
        })];
    }

    private void Join(Vector3[] rear, Vector3[] front)
    {
        for (var i = 1; i < rear.Length; i++)
        {
            var panel = Facet.Panel(rear[i - 1], rear[i], front[i], front[i - 1]);
            _facets.AddRange([.. panel, .. panel.Select(facet => facet.Mirrored)]);
        }

        _facets.Add(Facet.Through(rear[^1], Facet.Mirror(rear[^1]), Facet.Mirror(front[^1]), front[^1]));
        _facets.Add(Facet.Through(Facet.Mirror(rear[0]), rear[0], front[0], Facet.Mirror(front[0])));
    }

    private Facet[] Project(Stencil stencil, Vector3 across, Vector3 up, Vector3 outward)
    {
        var lift = outward * (_lift += LiftStep);
        var facing = _facets.FindAll(facet => Vector3.Dot(facet.Normal, outward) > LeastFacing);
        return Opened(stencil.Pieces.Select(piece => Walls(piece, across, up))
            .SelectMany(walls => facing.Select(facet => facet.Within(walls)))
            .Where(facet => !facet.IsEmpty)
            .Select(facet => facet.Moved(lift)));
    }

    private Facet[] Opened(IEnumerable<Facet> facets) =>
        [.. _openings.Aggregate(facets, (rest, opening) => rest.SelectMany(facet => facet.Without(opening)))];
}
