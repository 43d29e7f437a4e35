namespace Quorvel.Content;

/// <summary>Irregularity that comes out the same every time, so that a stage always looks as it was made.</summary>
public static class Noise
{
    /// <summary>A generator of the scenery's own, which leaves the game's alone.</summary>
    public static RandomSource Dice(int seed) => new(new Random(seed));

    /// <summary>From 0 to 1, unrelated to its neighbours.</summary>
    public static float Speckle(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>From 0 to 1, rolling over the map, with highs and lows about <paramref name="size"/> apart.</summary>
    public static float Rolling(Vector3 point, float size)
    {
        var (x, y) = (point.X / size + size, point.Z / size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (SmoothStep(0, 1, x - column), SmoothStep(0, 1, y - row));
        return float.Lerp(
            float.Lerp(Speckle(column, row), Speckle(column + 1, row), across),
            float.Lerp(Speckle(column, row + 1), Speckle(column + 1, row + 1), across),
            along);
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value) => Ease.InOut(Maths.InverseLerp(from, to, value));
}
