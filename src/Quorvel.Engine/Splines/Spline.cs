namespace Quorvel.Engine;

/// <summary>A smooth curve through its knots. Time runs from 0 to 1 at an even pace along its length and is clamped.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 16;

    private readonly Vector3[] _knots;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> knots)
    {
        _knots = [.. knots];
        ArgumentOutOfRangeException.ThrowIfLessThan(_knots.Length, 2, nameof(knots));
        _distances = new float[(_knots.Length - 1) * SamplesPerSegment + 1];
        Measure();
    }

    /// <summary>Raised with the spline and the knot that moved.</summary>
    public event Action<Spline, int>? Changed;

    public IReadOnlyList<Vector3> Knots => _knots;

    public float Length => _distances[^1];

    public void MoveKnot(int index, Vector3 position)
    {
        _knots[index] = position;
        Measure();
        Changed?.Invoke(this, index);
    }

    public Vector3 PositionAt(float time) => Evaluate(CurveParameter(time)).Position;

    /// <summary>A unit vector.</summary>
    public Vector3 TangentAt(float time) => Evaluate(CurveParameter(time)).Slope.Normalized();

    /// <param name="resolution">Samples between two knots in the first, coarse search.</param>
    /// <param name="refinements">How often the search is repeated, more finely, around the best sample.</param>
    public (Vector3 Position, float Time) Nearest(Vector3 point, int resolution = 4, int refinements = 2)
    {
        const int FineSamples = 16;
        var (from, to, samples) = (0f, _knots.Length - 1f, (_knots.Length - 1) * resolution);
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var pass = 0; pass <= refinements; pass++)
        {
            var step = (to - from) / samples;
            for (var i = 0; i <= samples; i++)
            {
                var distance = Vector3.DistanceSquared(point, Evaluate(from + step * i).Position);
                if (distance < bestDistance)
                {
                    (best, bestDistance) = (from + step * i, distance);
                }
            }

            (from, to, samples) = (MathF.Max(best - step, 0), MathF.Min(best + step, _knots.Length - 1), FineSamples);
        }

        return (Evaluate(best).Position, TimeOf(best));
    }

    private void Measure()
    {
        var previous = _knots[0];
        for (var i = 1; i < _distances.Length; i++)
        {
            var position = Evaluate(i / (float)SamplesPerSegment).Position;
            _distances[i] = _distances[i - 1] + Vector3.Distance(previous, position);
            previous = position;
        }
    }

    // The curve's own parameter counts knots: 2.5 is halfway between the third and the fourth.
    private float CurveParameter(float time)
    {
        var distance = Maths.Clamp01(time) * Length;
        var found = Array.BinarySearch(_distances, distance);
        var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, _distances.Length - 2);
        return (i + Maths.InverseLerp(_distances[i], _distances[i + 1], distance)) / SamplesPerSegment;
    }

    private float TimeOf(float parameter)
    {
        var sample = parameter * SamplesPerSegment;
        var i = Math.Min((int)sample, _distances.Length - 2);
        return Length > 0 ? Maths.Lerp(_distances[i], _distances[i + 1], sample - i) / Length : 0;
    }

    // A cubic Hermite segment. Its slopes are scaled to its own length, so unevenly spaced knots make no loops.
    private (Vector3 Position, Vector3 Slope) Evaluate(float parameter)
    {
        var i = Math.Min((int)parameter, _knots.Length - 2);
        var (u, start, chord) = (parameter - i, _knots[i], _knots[i + 1] - _knots[i]);
        var (slopeIn, slopeOut) = (Heading(i) * chord.Length(), Heading(i + 1) * chord.Length());
        var square = 3 * chord - 2 * slopeIn - slopeOut;
        var cube = slopeIn + slopeOut - 2 * chord;
        return (start + u * (slopeIn + u * (square + u * cube)), slopeIn + u * (2 * square + 3 * u * cube));
    }

    private Vector3 Heading(int knot) =>
        (_knots[Math.Min(knot + 1, _knots.Length - 1)] - _knots[Math.Max(knot - 1, 0)]).Normalized();
}
