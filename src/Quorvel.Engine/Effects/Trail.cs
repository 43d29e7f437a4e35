using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <param name="Across">From the ribbon's middle to its edge.</param>
/// <param name="BeginsStrip">Not joined to the point before it.</param>
public readonly record struct TrailPoint(Vector3 Position, Vector3 Across, double Born, bool BeginsStrip);

/// <summary>A flat ribbon that its object leaves behind while it emits, square to the object's up axis.</summary>
public sealed class Trail : Component
{
    public Rgba Color = Rgba.Black;
    public float Width = 0.25f;

    /// <summary>Seconds until a stretch has faded away.</summary>
    public float FadeTime = 4;

    /// <summary>Metres between points.</summary>
    public float Spacing = 0.8f;

    public bool IsEmitting;

    private readonly List<TrailPoint> _points = [];
    private bool _wasEmitting;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(_points);

    public Rgba ColorOf(in TrailPoint point) =>
        Color.WithAlpha(Color.A * Maths.Clamp01(1 - (float)(Time.Now - point.Born) / FadeTime));

    protected override void LateFrame()
    {
        while (_points.Count > 0 && Time.Now - _points[0].Born > FadeTime)
        {
            _points.RemoveAt(0);
        }

        if (IsEmitting)
        {
            Extend(Object.Position);
        }

        _wasEmitting = IsEmitting;
    }

    private void Extend(Vector3 position)
    {
        if (!_wasEmitting || _points.Count == 0)
        {
            _points.Add(new TrailPoint(position, Object.Right * Width / 2, Time.Now, BeginsStrip: true));
            return;
        }

        var way = position - _points[^1].Position;
        if (way.Length() >= Spacing)
        {
            _points.Add(new TrailPoint(position, Vector3.Cross(Object.Up, way).Normalized() * Width / 2, Time.Now, BeginsStrip: false));
        }
    }
}
