namespace Quorvel.Content;

/// <summary>Bakes the soft shadows of what stands around the origin into a picture for the ground to wear.</summary>
internal static class GroundShadows
{
    private const int Side = 384;
    private const float Metres = 128;

    // Left clear, because the picture's edge is stretched over all the ground beyond it.
    private const int Border = 4;

    // Only the sky lights a shadow, which makes it blue.
    private static readonly Rgba Shadow = new(0.52f, 0.59f, 0.78f);

    public static Picture Bake(Vector3 toSun, params Mesh[] casters)
    {
        var cover = new float[Side * Side];
        Vector2 Cast(Vertex vertex) => PlaceOf(vertex.Position - toSun * (MathF.Max(vertex.Position.Y, 0) / toSun.Y)) * Side;
        foreach (var caster in casters)
        {
            var (corners, indices) = (Array.ConvertAll(caster.Vertices, Cast), caster.Indices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                Fill(cover, corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            }
        }

        var shades = Enumerable.Range(0, 256).Select(level => Rgba.Lerp(Rgba.White, Shadow, level / 255f).Packed).ToArray();
        return new PixelPicture(Side, Side, Array.ConvertAll(Blurred(Blurred(cover, 1), Side), share => shades[(int)(share * 255)]));
    }

    /// <summary>The same ground, with every corner pinned to its place in the baked picture.</summary>
    public static Mesh Receiver(Mesh ground) =>
        new(Array.ConvertAll(ground.Vertices, vertex => vertex with { Uv = PlaceOf(vertex.Position) }), ground.Indices);

    private static Vector2 PlaceOf(Vector3 point) => new Vector2(point.X, point.Z) / Metres + new Vector2(0.5f);

    // A pixel that is only partly covered takes its share, which keeps a lamp post's shadow in one piece.
    private static void Fill(float[] cover, Vector2 a, Vector2 b, Vector2 c)
    {
        // The far side of a solid would only cast the same shadow again.
        if (Vector2.Cross(b - a, c - a) >= 0)
        {
            return;
        }

        var (top, bottom) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        for (var row = Math.Max((int)MathF.Round(top), Border); row + 0.5f < bottom && row < Side - Border; row++)
        {
            var span = (From: float.MaxValue, To: float.MinValue);
            Widen(a, b, row + 0.5f, ref span);
            Widen(b, c, row + 0.5f, ref span);
            Widen(c, a, row + 0.5f, ref span);
            var (from, to) = (MathF.Max(span.From, Border), MathF.Min(span.To, Side - Border));
            for (var column = (int)from; column < to; column++)
            {
                ref var pixel = ref cover[row * Side + column];
                pixel = MathF.Min(pixel + MathF.Min(to, column + 1) - MathF.Max(from, column), 1);
            }
        }
    }

    // To take in the place where the edge crosses the row, if it does.
    private static void Widen(Vector2 from, Vector2 to, float y, ref (float From, float To) span)
    {
        if ((from.Y <= y) != (to.Y <= y))
        {
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            span = (MathF.Min(span.From, x), MathF.Max(span.To, x));
        }
    }

    private static float[] Blurred(float[] cover, int stride)
    {
        var blurred = new float[cover.Length];
        for (var i = stride; i < cover.Length - stride; i++)
        {
            blurred[i] = 0.3f * (cover[i - stride] + cover[i + stride]) + 0.4f * cover[i];
        }

        return blurred;
    }
}
