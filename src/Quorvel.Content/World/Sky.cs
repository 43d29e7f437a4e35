/*
 * Paints a backdrop round the eye in a mood's colours and puts it in one scene object with the
 * mood's Atmosphere. Build adds the dome with its stars, then the sun if the mood has a glare,
 * then the clouds and mountains; that is the order of painting, so each covers what came before
 * it. BySector cuts the first and last of these into slices, while the sun stays whole. One dice,
 * seeded from the horizon's colour, runs through stars, clouds and peaks in turn, so an extra draw
 * in one shifts all that follow.
 */
using Corner = Quorvel.Engine.MeshBuilder.Corner;

namespace Quorvel.Content;

/// <summary>A mood's light and fog, and its backdrop, which is painted from the farthest thing to the nearest.</summary>
public static class Sky
{
    /// <summary>
    /// Distance from the eye at which everything is placed. It gives the sun's and clouds' lengths
    /// their scale: 1 across the line of sight is about 0.57 degrees.
    /// </summary>
    private const float Radius = 100;
    private const int DomeSides = 16;
    private const int Stars = 220;

    // Slices of the sky round the eye, each a mesh of its own, so that those behind the camera are not drawn.
    private const int Sectors = 6;

    // Degrees of elevation, each with its share of the zenith's colour. Below them, a cleared picture has the fog's colour.
    private static readonly (float Elevation, float Share)[] Bands = [(2, 0), (8, 0.3f), (17, 0.64f), (32, 0.92f), (89.9f, 1)];

    /// <summary>
    /// Two-sided because the two flanks of a peak wind opposite ways.
    /// </summary>
    private static readonly Material Solid = new() { IsBackdrop = true, IsTwoSided = true };
    private static readonly Material Veil = new() { IsBackdrop = true, IsTwoSided = true, Blend = Blend.Alpha };

    public static SceneObject Build(Mood mood)
    {
        var sky = new SceneObject("Sky");
        sky.Add(new Atmosphere
        {
            ToSun = mood.ToSun,
            SunLight = mood.SunLight,
            SkyLight = mood.SkyLight,
            GroundLight = mood.GroundLight,
            FogColor = mood.Horizon,
            FogRange = mood.FogRange,
        });

        var dice = Noise.Dice((int)mood.Horizon.Packed);
        foreach (var sector in BySector(Dome(mood, dice)))
        {
            sky.Add(new MeshView(sector, Solid));
        }

        if (mood.Glare is { } glare)
        {
            sky.Add(new MeshView(Sun(mood, glare), Veil));
        }

        foreach (var sector in BySector(CloudsAndMountains(mood, dice)))
        {
            sky.Add(new MeshView(sector, Solid));
        }

        return sky;
    }

    /// <summary>The unit vector that lies so many degrees to the right of +Z and above the horizon.</summary>
    public static Vector3 Direction(float bearing, float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-elevation, bearing, 0));

    // Each triangle goes with the slice that holds its middle; the order of the triangles within one is kept.
    private static IEnumerable<Mesh> BySector(Mesh mesh)
    {
        var slices = Enumerable.Range(0, Sectors).Select(_ => (Vertices: new List<Vertex>(), Indices: new List<int>())).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var middle = (mesh.Vertices[mesh.Indices[i]].Position + mesh.Vertices[mesh.Indices[i + 1]].Position + mesh.Vertices[mesh.Indices[i + 2]].Position) / 3;
            // In turns, from 0.5 to 1.5. The added 1 keeps it positive: the cast below cuts
            // towards zero, so negative bearings would give wrong or negative slices. A middle due
            // +X gives 1.25, times 6 is 7.5, and 7 % 6 is slice 1.
            var bearing = MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1;
            var (vertices, indices) = slices[(int)(bearing * Sectors) % Sectors];
            for (var corner = i; corner < i + 3; corner++)
            {
                // Taken before the vertex is added, so the count is that vertex's index. Corners
                // are not shared between triangles, which lets any triangle go to any slice.
                indices.Add(vertices.Count);
                vertices.Add(mesh.Vertices[mesh.Indices[corner]]);
            }
        }

        return slices.Where(slice => slice.Indices.Count > 0).Select(slice => new Mesh([.. slice.Vertices], [.. slice.Indices]));
    }

    private static Corner At(float bearing, float elevation, Rgba color) => new(Direction(bearing, elevation) * Radius, color);

    private static Mesh Dome(Mood mood, RandomSource dice)
    {
        var mesh = new MeshBuilder();
        Corner On(int side, int band) =>
            At(side * 360f / DomeSides, Bands[band].Elevation, Rgba.Lerp(mood.Horizon, mood.Zenith, Bands[band].Share));

        for (var side = 0; side < DomeSides; side++)
        {
            // Starts at 1, as each face reaches down to the band before it: five bands make four
            // rows, or 64 faces in all.
            for (var band = 1; band < Bands.Length; band++)
            {
                mesh.Face(On(side, band - 1), On(side, band), On(side + 1, band), On(side + 1, band - 1));
            }
        }

        // A mood without stars draws nothing from the dice here, so its clouds start from the
        // first number.
        for (var i = 0; mood.HasStars && i < Stars; i++)
        {
            // Size is half the star's width in degrees of bearing.
            var (bearing, elevation, size) = (dice.Real(0, 360), dice.Real(8, 48), dice.Real(0.09f, 0.2f));
            var color = Rgba.Lerp(mood.Horizon, Rgba.White, dice.Real(0.4f, 1));
            var top = At(bearing, elevation + size * 1.6f, color);
            mesh.Face(At(bearing - size, elevation, color), top, At(bearing + size, elevation, color));
        }

        return mesh.ToMesh();
    }

    private static Mesh Sun(Mood mood, Rgba glare)
    {
        const int Sides = 20;
        var disc = Rgba.Lerp(glare, Rgba.White, 0.8f);
        (float Radius, Rgba Color)[] rings =
            [(0, disc), (4.4f, disc), (4.7f, glare.WithAlpha(0.85f)), (11, glare.WithAlpha(0.4f)), (28, glare.WithAlpha(0))];
        Vector3[] Circle(float radius) => Rings.Circle(Vector3.UnitZ * Radius, Vector3.UnitX * radius, Vector3.UnitY * radius, Sides);

        var mesh = new MeshBuilder { Transform = Matrix4x4.CreateFromQuaternion(Rotations.Looking(mood.ToSun)) };
        // Five rings pair up into four lofts, from the middle outwards. The first ring has radius
        // 0, so its loft closes the disc. At a distance of 100 the disc's 4.4 spans about 2.5
        // degrees from its centre, and the glow's 28 about 15.6, where it has faded to nothing.
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
        {
            mesh.Loft(outer.Color, Circle(outer.Radius), inner.Color, Circle(inner.Radius));
        }

        return mesh.ToMesh();
    }

    private static Mesh CloudsAndMountains(Mood mood, RandomSource dice)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < mood.Clouds.Count; i++)
        {
            // Each cloud falls at random within its own equal share of the circle: of 8 clouds,
            // number 2 lies between 90 and 135 degrees.
            AddCloud(mesh, mood, (i + dice.Unit()) * 360 / mood.Clouds.Count, dice.Real(10, 27), dice);
        }

        // The far range goes first, so that the lower and less hazy one after it stands in front.
        // Heights are degrees of elevation.
        AddRange(mesh, mood, haze: mood.HasSnowyPeaks ? 0.15f : 0.45f, height: mood.HasSnowyPeaks ? 15 : 10, dice);
        AddRange(mesh, mood with { HasSnowyPeaks = false }, haze: 0.1f, height: 7, dice);
        return mesh.ToMesh();
    }

    // A row of half-round puffs on a flat base, highest in the middle.
    private static void AddCloud(MeshBuilder mesh, Mood mood, float bearing, float elevation, RandomSource dice)
    {
        const int Corners = 6;
        // Clouds grow with elevation: the last factor is about 2.1 at 10 degrees and 3.7 at 27.
        var (puffs, size) = (dice.Integer(3, 6), dice.Real(0.6f, 1.1f) * (1.2f + elevation / 11));
        mesh.Transform = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(bearing));
        for (var puff = 0; puff < puffs; puff++)
        {
            var across = puff - (puffs - 1) / 2f;
            // Four puffs lie at -1.5, -0.5, 0.5 and 1.5, which scales their radii by 0.625, 0.875,
            // 0.875 and 0.625.
            var radius = size * dice.Real(1.2f, 1.7f) * (1 - MathF.Abs(across) / puffs);
            var middle = Direction(0, elevation) * Radius + Vector3.UnitX * across * size * 1.3f;
            // The base has the underside's colour, as the sine is 0 there. A small puff rises less
            // far towards the top's colour than a big one.
            mesh.Face([.. Enumerable.Range(0, Corners).Select(i => MathF.SinCos(i * MathF.PI / (Corners - 1))).Select(arc => new Corner(
                middle + new Vector3(arc.Cos * 1.3f, arc.Sin, 0) * radius,
                Rgba.Lerp(mood.Clouds.Underside, mood.Clouds.Top, arc.Sin * radius / size)))]);
        }

        // The mountains go into the same builder by absolute bearing, and would otherwise be
        // turned with the last cloud.
        mesh.Transform = Matrix4x4.Identity;
    }

    // Each peak has a lit and a shaded flank, and fades into the fog at its foot.
    private static void AddRange(MeshBuilder mesh, Mood mood, float haze, float height, RandomSource dice)
    {
        const int Peaks = 26;
        var rock = Rgba.Lerp(mood.Mountains, mood.Horizon, haze);
        for (var i = 0; i < Peaks; i++)
        {
            // As 7 and 26 have no common factor, each of the 26 slots is used once, in the order
            // 0, 7, 14, 21, 2 and so on. Neighbours are thus not painted in sequence, and their
            // overlaps vary.
            var (bearing, top) = ((i * 7 % Peaks + dice.Unit()) * 360 / Peaks, height * dice.Real(0.55f, 1));
            var ridge = At(bearing + dice.Real(-3, 3), 0, mood.Horizon);
            foreach (var side in (int[])[-1, 1])
            {
                // The flank on the sun's side is lit: with the sun at 90 and the peak at 30, the
                // sine is positive, so side 1 is.
                var isLit = MathF.Sin((mood.Sun.Bearing - bearing) * Maths.RadiansPerDegree) * side > 0;
                var peak = At(bearing, top, isLit ? Rgba.Lerp(rock, mood.Horizon, 0.25f) : rock);
                // A slot is about 13.8 degrees wide, so a foot of 14 or more reaches past it and
                // the range has no gaps.
                var foot = At(bearing + side * dice.Real(14, 22), 0, mood.Horizon);
                mesh.Face(peak, ridge, foot);
                if (mood.HasSnowyPeaks)
                {
                    var snow = Rgba.Lerp(mood.Horizon, Rgba.White, isLit ? 0.8f : 0.3f);
                    Vector3 DownTo(Corner corner, float share) => Vector3.Lerp(peak.Position, corner.Position, share);
                    // Painted after its flank, which it covers from the peak down.
                    mesh.Face(snow, peak.Position, DownTo(ridge, 0.34f), DownTo(foot, 0.22f));
                }
            }
        }
    }
}
